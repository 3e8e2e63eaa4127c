/*
 * Checks that the names which the code hands to the game's lookups exist, and that a misspelt one
 * would be noticed. In both tests NamesIn has a NameFlow trace the names for each lookup, and
 * FaultsOf judges them inside a running game, together with those from its catalogue. The arrays
 * of names are matched to Lookup.All by position, so both must keep the same order.
 */
namespace Lindmoor.Play.Tests;

public sealed class NameTests
{
    [Fact]
    public void WhateverCodeOrCatalogueNamesExists()
    {
        var names = NamesIn(new NameFlow(Sources.OfTheGame()));
        // If nothing reached a lookup, say because its entrances were renamed, the check below
        // would have no names from the code to judge and could pass for that reason alone.
        Assert.All(names, Assert.NotEmpty);

        var faults = FaultsOf(names);

        Assert.True(faults is [], string.Join('\n', faults));
    }

    [Fact]
    public void AMisspeltNameIsFoundHoweverItReachesItsLookup()
    {
        var code = Sources.Of(
            """
            class Label { public string TextKey; }
            static class Sprites { public static void Find(string key) { } }
            record Page(string Topic);
            class Window : Component
            {
                const string Folder = "Sounds/";
                static readonly string[] Knocks = ["chop_1", "chop_9"];

                static Label Body(string key) => new() { TextKey = key };

                void Show(bool full, int id, Page page)
                {
                    var (icon, text) = full ? ("lock", "Okay") : ("lokc", "Okey");
                    Sprites.Find(icon);
                    Sprites.Find($"Flag_{id}");
                    Body(text);
                    Body($"{page.Topic}_head");
                    Show(full, id, new Page("shopp"));
                    Resources.Get<Sound>(Folder + Rng.Pick(Knocks));
                    Call("OnClickClsoe");
                }
            }
            """
        );

        // The order is part of the expectation: lookups as in Lookup.All, and within each the
        // unknown stems before the missing names. "Okay", "lock" and "chop_1" took the same ways
        // and must not turn up.
        Assert.Equal(
            [
                "The text Okey is missing.",
                "The text shopp_head is missing.",
                "CatalogueNames does not say what follows \"Flag_\" in the name of a sprite.",
                "The sprite lokc is missing.",
                "The resource Sounds/chop_9 is missing.",
                "The handler OnClickClsoe is missing.",
            ],
            FaultsOf(NamesIn(new NameFlow(code)))
        );
    }

    private static string[][] NamesIn(NameFlow flow) =>
        [.. Lookup.All.Select(lookup => flow.Reaching(lookup.Entrances).ToArray())];

    private static List<string> FaultsOf(string[][] names)
    {
        // The lambda runs in another process. Its names go there and its faults come back as
        // captured variables, so both have to be plain values that survive JSON.
        List<string> faults = [];
        Scenario.Play(game =>
        {
            game.StartAt(level: 30);
            var catalogue = new CatalogueNames(game.Server.Catalogue);
            faults = [.. Lookup.All.Zip(names).SelectMany(table => table.First.Faults(table.Second, catalogue))];
        });
        return faults;
    }
}
