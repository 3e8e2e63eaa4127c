namespace Lindmoor.Play.Tests;

public sealed class PreparationTests
{
    [Fact]
    public void EveryTemplateAndSpriteCanBeMadeOnAnotherThreadWhileTheFarmLoads() =>
        Scenario.Play(game =>
        {
            var preparing = LindmoorClient.PrepareAhead();
            game.StartAt(30, SampleFarm.LayOut);
            preparing.GetAwaiter().GetResult();

            // A template that drew on the game's chance would race with the frames for it.
            Rng.Seed(1);
            var untouched = Rng.Value;
            Rng.Seed(1);
            Resources.PrepareTemplates().GetAwaiter().GetResult();
            Assert.Equal(untouched, Rng.Value);
        });

    [Fact]
    public void TheWorldGoesUndrawnOnlyWhileTheLoadingScreenCoversIt() =>
        Scenario.Play(game =>
        {
            game.StartAt(2);
            Assert.False(Overlay.HidesWorld);

            GameManager.Instance.Reload();
            game.Step(2);
            Assert.True(Overlay.HidesWorld);

            // The farm shows through as soon as the clouds begin to part.
            game.WaitUntil(() => !Overlay.HidesWorld);
            Assert.True(game.IsLoading);
        });
}
