/*
 * Checks that what the catalogue lists can be shown: plot models for the goods of a field, icons
 * for structures, animals and skins, and machinery that moves during production. Both tests run in
 * a started game, because the catalogue is read from its server.
 */
using Lindmoor.Server;

namespace Lindmoor.Play.Tests;

public sealed class ModelTests
{
    [Fact]
    public void EveryCropHasBothStagesAndEveryStructureAnimalAndSkinAnIcon() =>
        Scenario.Play(game =>
        {
            game.StartAt(level: 3);
            var catalogue = game.Server.Catalogue;

            // The two stacked loops pair each good with unripe and ripe, so a single missing stage
            // is enough to fail.
            foreach (var crop in catalogue.GoodsOf(catalogue.Structure("field")))
            foreach (var ripe in new[] { false, true })
                Assert.NotNull(Resources.Build(BuildingField.PlotFolder + BuildingField.PlotName(crop.Id, ripe)));

            string[] icons =
            [
                .. catalogue
                    .Structures.Where(kind => kind.Class != StructureClass.Guild)
                    .Select(kind => AtlasManager.BuildingIcon(kind.Type)),
                .. catalogue.Animals.Select(animal => AtlasManager.AnimalIcon(animal.Id)),
                .. SkinManager.Config.Select(skin => new SkinLook(skin).Icon),
            ];
            Assert.All(icons, icon => Assert.True(Sprites.Has(icon)));
        });

    [Theory]
    [InlineData("windmill", "Sails")]
    [InlineData("oil_press", "Stone")]
    [InlineData("ore_mine", "Sheave")]
    public void MachineryTurnsOnlyWhileSomethingIsMade(string workshop, string part) =>
        Scenario.Play(game =>
        {
            // The production lasts 15 seconds. The first Turns() uses 1.1 of them, and the wait of
            // 20 passes the end before the second.
            game.StartAt(level: 20, farm =>
            {
                var structure = farm.Build(workshop);
                var good = game.Server.Catalogue.GoodsOf(game.Server.Catalogue.Structure(workshop)).First();
                farm.StartProduction(structure, good, seconds: 15);
            });
            var machinery = game.Building(workshop).Node[part];

            Assert.True(Turns());
            game.Wait(20);
            Assert.False(Turns());

            // Measures by letting time pass: each call moves the game on by 1.1 seconds.
            bool Turns()
            {
                var before = machinery.LocalRotation;
                game.Wait(1.1f);
                return Rotations.Angle(before, machinery.LocalRotation) > 1;
            }
        });
}
