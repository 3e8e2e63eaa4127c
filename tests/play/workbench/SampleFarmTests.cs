/*
 * Makes a farm for each given level, loads it in the game and checks that client and server agree
 * on it and that it is full enough to try things out on. The checks up to the level comparison
 * apply to every farm. Those after it look for the animals, customers, pets, gifts, guild and
 * events of a farm at the top level.
 */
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
            // The farm is made before the game starts, so the client meets it finished, through
            // its ordinary loading.
            SampleFarm.Make(game, level);
            game.Start();
            game.Wait(seconds: 3);
            game.Screenshot($"farm-{level}");
            game.ExpectBooksToAgree();

            var farm = game.Farm;
            Assert.Equal(level, GameManager.Player.Level);
            Assert.All(farm.Catalogue.Structures.Where(kind => kind.CanBeHad && kind.Level <= level), kind =>
                Assert.NotEmpty(farm.All(kind.Name))
            );
            // No cell may be covered by two structures; those outside are not compared.
            Assert.Distinct(
                farm.Structures.Where(structure => !structure.Kind.IsOutside).SelectMany(structure => structure.Cells)
            );
            Assert.True(farm.Stock.Room(inSilo: true) > 0);
            // Below the catalogue's top level the test ends here, as a smaller farm is not
            // expected to have what follows.
            if (level < farm.Catalogue.TopLevel)
                return;

            Assert.InRange(farm.Structures.Count, 300, int.MaxValue);
            Assert.All(farm.Structures, structure => Assert.NotNull(BuildingManager.Find(structure.Id)));

            // Everything that lives on a farm and comes to it, each as the game itself brought it about.
            Assert.InRange(farm.Tiles.Count, 1, Server.Tile.All.Count - 1);
            Assert.Contains(AmbientAnimalManager.instance!.instantiatedAnimals, animal =>
                animal.Get<AmbientAnimalDeer>() is not null || animal.Get<AmbientAnimalRacoon>() is not null
            );
            Assert.Contains(AmbientAnimalManager.instance.instantiatedAnimals, animal =>
                animal.Get<AmbientAnimalBird>() is not null
            );
            Assert.Contains(AmbientAnimalManager.instance.instantiatedAnimals, animal =>
                animal.Get<AmbientAnimalFish>() is not null
            );
            Assert.InRange(PonyManager.Customers.Count(customer => customer.IsRiding), 2, int.MaxValue);
            Assert.NotEmpty(farm.Pets);
            Assert.InRange(SpecialOfferManager.ActualGifts.Count, 2, int.MaxValue);
            Assert.NotNull(GuildManager.MyGuild);
            // The storage is asked of the server, and one filled slot is enough.
            Assert.Contains(game.Act("guild__getStorage")["storageSlots"]!.AsArray(), slot =>
                (int)slot!["amount"]! > 0
            );
            Assert.Contains(EventManager.Events, running => running.IsRunning);
        });
}
