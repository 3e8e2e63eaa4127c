/*
 * Feeds server answers as JSON to the network callbacks and checks the quest and pets that they
 * leave in WildlifeQuestManager. Read delivers a quest answer and Status a list of pets, while
 * CountDown lets time pass in between. Whether a quest was started shows in the requests queued at
 * the NetworkManager, which the constructor adds to the scene. Quest and pets are static, so
 * Dispose empties them before the next test.
 */
using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client.Tests;

public sealed class WildlifeQuestTests : IDisposable
{
    private readonly SteppedHost host = new();

    public WildlifeQuestTests() => Scene.Add(new NetworkManager());

    public void Dispose()
    {
        InitializeWildlifeQuest(null);
        InitializePets([]);
        host.Dispose();
    }

    /// <summary>
    /// A gatherer's sleep is the time to its next drop: 90 with two of three places filled. Once
    /// the inventory is full, as with two of two, it becomes -1. A pet without a type gets look 1,
    /// and one without any time gets 0.
    /// </summary>
    [Theory]
    [InlineData("""{"id":7,"name":"Tibbles","sleep":40}""", 1, 40f)]
    [InlineData("""{"id":7,"name":"Bandit","type":2,"nextDrop":90,"inventorySize":3,"currentItems":[{},{}]}""", 2, 90f)]
    [InlineData("""{"id":7,"name":"Bandit","type":2,"nextDrop":0,"inventorySize":2,"currentItems":[{},{}]}""", 2, -1f)]
    [InlineData("""{"id":7,"name":"Fern"}""", 1, 0f)]
    public void APetsLookAndSleepComeFromWhatItCarriesWhenItIsAGatherer(string json, int look, float sleep)
    {
        var pet = NetworkCallbacks.ReturnPet(JsonLib.Decode(json)!.ToObject(), WildlifeQuestType.Unicorn);
        Assert.Equal((7L, look, sleep), (pet.ID, pet.LookType, pet.SleepTime));
    }

    [Fact]
    public void AWaitingCatStartsOnItsOwnOnceItIsDueButADeerWaitsForTheTap()
    {
        // With 3 to go, the first countdown leaves 1 and must not queue anything. The second
        // passes zero and must send the start request.
        Read("""{"wildlife":{"type":"cat","start":3,"running":0}}""");
        CountDown(2);
        Assert.False(NetworkManager.IsQueued("wildlife__startCatQuest"));
        CountDown(2);
        Assert.True(NetworkManager.IsQueued("wildlife__startCatQuest"));

        // A deer with start 0 is already due, yet no request may follow. The next answer replaces
        // it and shows that the server's "coon" is read as Raccoon.
        Read("""{"wildlife":{"type":"deer","start":0,"running":0}}""");
        Read("""{"wildlife":{"type":"coon","start":0,"running":0}}""");
        Assert.False(NetworkManager.IsQueued("wildlife__startDeerQuest"));
        Assert.Equal(WildlifeQuestType.Raccoon, ActualWildlifeQuest!.Type);
    }

    [Fact]
    public void ARunningQuestCarriesItsTermsAndADeerCountsItsWindowDown()
    {
        Read(
            """{"wildlife":{"type":"unicorn","start":0,"running":1},"wildlifeQuest":{"rewardType":"points","reward":60,"type":2,"price":25}}"""
        );
        // The reward type decides where the 60 goes: points fill the experience and leave the
        // money at 0.
        Assert.Equal(
            (60, 0, 2, 25),
            (
                ActualWildlifeQuest!.RewardExp,
                ActualWildlifeQuest.RewardMoney,
                ActualWildlifeQuest.PetLookType,
                ActualWildlifeQuest.PetKeepCost
            )
        );
        // A running quest must not be started a second time.
        Assert.False(NetworkManager.IsQueued("wildlife__startUnicornQuest"));

        Read(
            """{"wildlife":{"type":"deer","start":0,"running":1},"wildlifeQuest":{"items":[{"itemID":1,"amount":6}],"next_feeding":10,"next_feeding_fail":70,"feed_amounts":3,"points":150}}"""
        );
        CountDown(15);
        // Both ends of the feeding window fall by the same 15, from 10 to -5 and from 70 to 55.
        // The start goes on below zero, so a negative start with a positive end means that the
        // window is open.
        Assert.Equal(
            (-5f, 55f, 3),
            (
                ActualWildlifeQuest!.TimeFeedingStart,
                ActualWildlifeQuest.TimeFeedingEnd,
                ActualWildlifeQuest.FeedingCount
            )
        );
    }

    [Fact]
    public void AStatusKeepsOnlyThePetsThatItListsAndASleepingPetStaysAsleep()
    {
        Status("""{"cats":[{"id":1,"name":"Tibbles","sleep":5}],"dogs":[{"id":2,"name":"Rex","sleep":50}]}""");
        CountDown(10);
        // Sleep also counts on past zero: 5 becomes -5, and 50 becomes 40.
        Assert.Equal([-5f, 40f], ActualPets.OrderBy(pet => pet.ID).Select(pet => pet.SleepTime));

        // The new status replaces the old list. The cat is gone, the dog takes the new 30 instead
        // of its counted 40, and the unicorn's 9 comes from nextDrop.
        Status(
            """{"dogs":[{"id":2,"name":"Rex","sleep":30}],"unicornList":[{"id":1,"name":"Truffle","nextDrop":9,"inventorySize":4,"currentItems":[]}]}"""
        );
        Assert.Equal(
            [(WildlifeQuestType.Dog, 2L, 30f), (WildlifeQuestType.Unicorn, 1L, 9f)],
            ActualPets.Select(pet => (pet.PetType, pet.ID, pet.SleepTime))
        );
        // The unicorn now has the ID 1 that the cat had, so a search by ID alone would find the
        // wrong animal. Type and ID together identify a pet.
        Assert.Null(FindPet(WildlifeQuestType.Cat, 1));
    }

    /// <summary>No window is in this scene: a tap that tried to open one would throw.</summary>
    [Fact]
    public void ATapOnAQuestAnimalThatHasGoneDoesNothing()
    {
        InitializeWildlifeQuest(null);
        ClickedQuestAnimal();
        Assert.Null(ActualWildlifeQuest);
    }

    [Fact]
    public void TheConfigurationGivesCatDogAndDeerThenEachGatherer()
    {
        var without = JsonLib.Decode("""{"renameAnimalCost":5,"catMoneyInterval":3600}""")!.ToObject();
        Assert.Equal(
            [WildlifeQuestType.Cat, WildlifeQuestType.Dog, WildlifeQuestType.Deer],
            NetworkCallbacks.ReturnPetTypeConfig(without).Select(config => config.PetType)
        );

        var with = JsonLib
            .Decode("""{"renameAnimalCost":5,"unicorns":[{"id":2,"itemtime":2700,"inventory":3}]}""")!
            .ToObject();
        // Gatherers come after the three fixed kinds, so the first is at index 3. Its item time
        // and inventory size go into the money fields, and the rename cost is the one shared by
        // all pets.
        var gatherer = NetworkCallbacks.ReturnPetTypeConfig(with)[3];
        Assert.Equal(
            (2L, 2700, 3f, 5),
            (gatherer.ID, gatherer.MoneyInterval, gatherer.MoneyAmount, gatherer.RenameCost)
        );
    }

    private static void Read(string json) => NetworkCallbacks.GetWildlifeQuestCallback(JsonLib.Decode(json)!);

    private static void Status(string json) => NetworkCallbacks.GetPetStatusCallback(JsonLib.Decode(json)!.ToObject());
}
