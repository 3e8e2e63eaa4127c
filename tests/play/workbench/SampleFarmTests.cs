namespace Lindmoor.Play.Tests;

public sealed class SampleFarmTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    [InlineData(30)]
    public void ASampleFarmHasAllThatItsLevelUnlocksAndLoads(int level) =>
        Scenario.Play(game =>
        {
            game.StartAt(level, SampleFarm.LayOut);
            game.Wait(seconds: 3);
            game.Screenshot($"farm-{level}");
            game.ExpectBooksToAgree();

            var farm = game.Farm;
            Assert.Equal(level, GameManager.Player.Level);
            Assert.All(farm.Catalogue.Structures.Where(kind => kind.CanBeHad && kind.Level <= level), kind =>
                Assert.NotEmpty(farm.All(kind.Name))
            );
            Assert.Distinct(
                farm.Structures.Where(structure => !structure.Kind.IsOutside).SelectMany(structure => structure.Cells)
            );
            Assert.True(farm.Stock.Room(inSilo: true) > 0);
            if (level < farm.Catalogue.TopLevel)
                return;

            Assert.Equal(Server.Tile.All.Count, farm.Tiles.Count);
            Assert.InRange(farm.Structures.Count, 300, int.MaxValue);
            Assert.All(farm.Structures, structure => Assert.NotNull(BuildingManager.Find(structure.Id)));
        });
}
