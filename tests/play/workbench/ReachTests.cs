namespace Lindmoor.Play.Tests;

public sealed class ReachTests
{
    [Fact]
    public void GapsListWhatWasNeverReachedAndTellApartWhatPlayLeavesOutOnPurpose()
    {
        var reach = new Reach
        {
            Windows = { ["AdvertPlayer home"] = 1, ["GUIInfo visiting"] = 2 },
            ButtonsSeen = { ["GUIInfo.OnClickClose home"] = 3, ["Popup.ClosePopup+QuitApplication home"] = 1 },
            ButtonsTapped = { ["GUIInfo.OnClickClose home"] = 1 },
            ThingsSeen = { ["BuildingTavern home"] = 4, ["AmbientAnimalMole visiting"] = 2 },
            ThingsTapped = { ["AmbientAnimalMole visiting"] = 1 },
        };

        var gaps = reach.Gaps().ToList();

        Assert.Contains("never tapped on the farm: BuildingTavern home", gaps);
        Assert.Contains($"never seen: {nameof(GUIRelations)}", gaps);
        Assert.DoesNotContain(gaps, gap => gap.Contains("AmbientAnimalMole") || gap.Contains("QuitApplication"));
        Assert.DoesNotContain(gaps, gap => gap.Contains("OnClickClose"));
        Assert.DoesNotContain(gaps, gap => gap.Contains(nameof(AdvertPlayer)) || gap.Contains(nameof(GUIInfo)));
        Assert.All(Reach.OutOfPlay.Keys, window => Assert.DoesNotContain($"never seen: {window}", gaps));
        var leftOut = reach.LeftOut().ToList();
        Assert.Equal(Reach.OutOfPlay.Count, leftOut.Count(line => line.StartsWith("out of play: ")));
        Assert.Contains(leftOut, line => line.StartsWith("never tapped on purpose: Popup.ClosePopup+QuitApplication"));
    }

    [Fact]
    public void RunsAddTheirWorldTapsToOneFile()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("lindmoor-reach-").FullName, "reach.json");
        new Reach { ThingsTapped = { ["BuildingGuild home"] = 2 } }.AddTo(path);

        var total = new Reach
        {
            ThingsTapped = { ["BuildingGuild home"] = 1, ["AmbientAnimalPet visiting"] = 1 },
        }.AddTo(path);

        Assert.Equal(3, total.ThingsTapped["BuildingGuild home"]);
        Assert.Equal(1, total.ThingsTapped["AmbientAnimalPet visiting"]);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
