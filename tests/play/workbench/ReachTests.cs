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
            ButtonsKnown =
            {
                ["GUIInfo.OnClickClose home"] = 1,
                ["GUIInfo.OnClickClose visiting"] = 1,
                ["GUIInfo.OnClickMore home"] = 1,
                ["GUIProfileStats.OnClickDeleteAccount home"] = 1,
            },
            ThingsSeen = { ["BuildingTavern home"] = 4, ["AmbientAnimalMole visiting"] = 2 },
            ThingsTapped = { ["AmbientAnimalMole visiting"] = 1, ["AmbientAnimalDog home"] = 1 },
            Refused = { ["guild__abortTarget: warning \"expired\" home"] = 2 },
        };

        var gaps = reach.Gaps().ToList();

        Assert.Contains("never tapped on the farm: BuildingTavern home", gaps);
        Assert.Contains($"never seen: {nameof(GUIRelations)}", gaps);
        // A kind never seen is named as well as one seen and not tapped, and so is a button that its window holds
        // but that was never shown.
        Assert.Contains($"never seen on the farm: {nameof(AmbientAnimalRacoon)}", gaps);
        Assert.Contains("never shown: GUIInfo.OnClickMore", gaps);
        Assert.DoesNotContain(gaps, gap => gap.Contains("AmbientAnimalMole") || gap.Contains("QuitApplication"));
        Assert.DoesNotContain(gaps, gap => gap.Contains(nameof(AmbientAnimalDog)) || gap.Contains("DeleteAccount"));
        Assert.DoesNotContain(gaps, gap => gap.Contains("OnClickClose"));
        Assert.DoesNotContain(gaps, gap => Reach.Untappable.Keys.Any(gap.Contains));
        Assert.DoesNotContain($"never seen: {nameof(AdvertPlayer)}", gaps);
        Assert.DoesNotContain($"never seen: {nameof(GUIInfo)}", gaps);
        Assert.All(Reach.OutOfPlay.Keys, window => Assert.DoesNotContain($"never seen: {window}", gaps));
        var leftOut = reach.LeftOut().ToList();
        Assert.Equal(Reach.OutOfPlay.Count, leftOut.Count(line => line.StartsWith("out of play: ")));
        Assert.Contains(leftOut, line => line.StartsWith("never tapped on purpose: Popup.ClosePopup+QuitApplication"));
        Assert.Contains(leftOut, line => line.StartsWith($"out of play: {nameof(SDKAndroidDefaultPopup)} ("));
        Assert.Contains("said no in its own words: guild__abortTarget: warning \"expired\" home (2 times)", leftOut);
    }

    [Theory]
    [InlineData("""{"response":"guild__abortTarget","warning":"expired"}""", "warning \"expired\"")]
    [InlineData("""{"response":"library__donate","missing":{"wheat":2}}""", "missing {\"wheat\":2}")]
    [InlineData("""{"response":"user__rate","success":false}""", "success false")]
    [InlineData("""{"response":"pets__feed","result":false}""", "result false")]
    [InlineData("""{"response":"purchaseFail"}""", "response \"purchaseFail\"")]
    [InlineData("""{"response":"guild__donateMoney","success":true,"result":1}""", null)]
    [InlineData("""{"response":"error","reason":"no such guild"}""", null)]
    public void AnAnswerThatSaysNoInTheGamesOwnWordsIsToldFromOneThatGrants(string answer, string? refusal) =>
        Assert.Equal(refusal, Line.RefusalIn(Line.Pack(answer)));

    [Fact]
    public void RunsAddTheirWorldTapsToOneFile()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("lindmoor-reach-").FullName, "reach.json");
        new Reach { ThingsTapped = { ["BuildingGuild home"] = 2 } }.AddTo(path);

        var total = new Reach
        {
            ThingsTapped = { ["BuildingGuild home"] = 1, ["AmbientAnimalPet visiting"] = 1 },
            Refused = { ["pets__feed: result false home"] = 1 },
        }.AddTo(path);

        Assert.Equal(3, total.ThingsTapped["BuildingGuild home"]);
        Assert.Equal(1, total.ThingsTapped["AmbientAnimalPet visiting"]);
        Assert.Equal(1, total.Refused["pets__feed: result false home"]);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
