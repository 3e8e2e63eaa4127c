/*
 * Describes nine people as data: colours, build, face, headgear and clothes, from which a Person
 * is made anew at each call. Hair, hats and garments are models, joined into one by chained Add
 * calls. Five of the methods can be called by name, as TavernGuests does; the other four are
 * private and reached through All. A property that a method leaves out keeps the default of Person
 * or of its face.
 */
namespace Lindmoor.Art;

/// <summary>The people of the valley, who order at the trading post and eat at the tavern. Players borrow their faces.</summary>
internal static class Villagers
{
    /// <summary>
    /// Holds the methods themselves, so reading the list builds nobody. A new villager must be
    /// entered here, and if his method is private this is his only way out of the class.
    /// </summary>
    public static IReadOnlyList<Func<Person>> All { get; } =
    [Farmer, Florist, Traveller, Teacher, Fisherman, Painter, Grandfather, Baker, Schoolboy];

    /// <summary>
    /// In the initializer, Clothes on the left is the Person's property and Clothes on the right is
    /// the class that makes garments. Legs and Trousers are both Wood: the colour is given twice,
    /// so change the two together.
    /// </summary>
    public static Person Traveller() =>
        new()
        {
            Top = Palette.Plaster,
            Legs = Palette.Wood,
            WearsBoots = true,
            Face = new() { Skin = Palette.TanSkin, Nose = 1.2f },
            OnHead = Hair.Short(Palette.DarkWood)
                .Add(Hair.Moustache(Palette.DarkWood))
                .Add(Headwear.FeatheredHat(Palette.Pine)),
            Clothes = Clothes
                .Trousers(Palette.Wood)
                .Add(Clothes.Waistcoat(Palette.Verdigris))
                .Add(Clothes.Buttons(Palette.Gold)),
        };

    /// <summary>
    /// Face is a new object, not a change to an existing one, so the skin and nose that are not
    /// named here come from the face's own defaults. Navy is given to both Legs and Trousers.
    /// </summary>
    public static Person Teacher() =>
        new()
        {
            Top = Palette.Teal,
            Legs = Palette.Navy,
            Face = new()
            {
                Eyes = Palette.Leaf,
                Brows = Palette.Brick,
                HasLashes = true,
            },
            OnHead = Hair.Bun(Palette.Ginger, ribbon: Palette.Teal).Add(Headwear.Spectacles(Palette.Navy)),
            Clothes = Clothes
                .Trousers(Palette.Navy)
                .Add(Clothes.Collar(Palette.White))
                .Add(Clothes.Buttons(Palette.White)),
        };

    /// <summary>
    /// Boots take two settings, WearsBoots for the kind and Shoes for the colour, here the yellow
    /// of the hat. Legs is left at its default although the trousers are Slate.
    /// </summary>
    public static Person Fisherman() =>
        new()
        {
            Top = Palette.Navy,
            Shoes = Palette.Yellow,
            WearsBoots = true,
            Girth = 1.15f,
            Face = new()
            {
                Skin = Palette.DarkSkin,
                Brows = Palette.Coal,
                Nose = 1.3f,
            },
            OnHead = Hair.Short(Palette.Coal)
                .Add(Hair.Beard(Palette.Coal))
                .Add(Headwear.SunHat(Palette.Yellow, Palette.Hay, brim: 0.22f)),
            Clothes = Clothes.Trousers(Palette.Slate).Add(Clothes.Stripes(Palette.White)),
        };

    /// <summary>
    /// Red ties the beret to the shoes, and Coal is repeated for hair, brows, legs and trousers, so
    /// a new hair colour needs the brows changed as well.
    /// </summary>
    public static Person Painter() =>
        new()
        {
            Top = Palette.White,
            Legs = Palette.Coal,
            Shoes = Palette.Red,
            Face = new()
            {
                Skin = Palette.TanSkin,
                Brows = Palette.Coal,
                Nose = 0.85f,
                HasLashes = true,
            },
            OnHead = Hair.Bob(Palette.Coal).Add(Headwear.Beret(Palette.Red)),
            Clothes = Clothes
                .Trousers(Palette.Coal)
                .Add(Clothes.Stripes(Palette.Cornflower))
                .Add(Clothes.Neckerchief(Palette.Orange)),
        };

    /// <summary>
    /// Has the largest nose of the nine, 1.45 against the schoolboy's 0.8. The white of brows,
    /// tufts and moustache is set in three places.
    /// </summary>
    public static Person Grandfather() =>
        new()
        {
            Top = Palette.Cream,
            Girth = 1.1f,
            Face = new()
            {
                Eyes = Palette.Slate,
                Brows = Palette.White,
                Nose = 1.45f,
            },
            OnHead = Hair.Tufts(Palette.White)
                .Add(Hair.Moustache(Palette.White))
                .Add(Headwear.Spectacles(Palette.DarkWood)),
            Clothes = Clothes
                .Trousers(Palette.Slate)
                .Add(Clothes.Waistcoat(Palette.Brick))
                .Add(Clothes.BowTie(Palette.Pine)),
        };

    /// <summary>
    /// Dungarees take the place of trousers here, and their Cornflower returns as the second colour
    /// of the sun hat.
    /// </summary>
    private static Person Farmer() =>
        new()
        {
            Top = Palette.Red,
            Face = new() { Eyes = Palette.Cornflower, Brows = Palette.Wood },
            OnHead = Hair.Short(Palette.LightWood).Add(Headwear.SunHat(Palette.Hay, Palette.Cornflower, brim: 0.25f)),
            Clothes = Clothes.Dungarees(Palette.Cornflower).Add(Clothes.Collar(Palette.BarnRed)),
        };

    /// <summary>
    /// Four pieces are chained on the head: the bun comes first, and curls, daisy and earrings are
    /// added to it.
    /// </summary>
    private static Person Florist() =>
        new()
        {
            Top = Palette.Orange,
            Face = new()
            {
                Skin = Palette.DarkSkin,
                Brows = Palette.Coal,
                HasLashes = true,
            },
            OnHead = Hair.Bun(Palette.Coal, ribbon: Palette.Yellow)
                .Add(Hair.Curls(Palette.Coal))
                .Add(Headwear.Daisy(Palette.White))
                .Add(Headwear.Earrings(Palette.Gold)),
            Clothes = Clothes.Dungarees(Palette.Leaf),
        };

    /// <summary>
    /// The broadest of the villagers at a Girth of 1.25; the fisherman has 1.15 and the grandfather
    /// 1.1, and the others keep the default.
    /// </summary>
    private static Person Baker() =>
        new()
        {
            Top = Palette.White,
            Girth = 1.25f,
            Face = new()
            {
                Brows = Palette.Crust,
                Eyes = Palette.Teal,
                HasLashes = true,
            },
            OnHead = Hair.Bob(Palette.Wheat).Add(Headwear.Toque()),
            Clothes = Clothes.Neckerchief(Palette.Red).Add(Clothes.Buttons(Palette.Slate)),
        };

    /// <summary>
    /// The one face with freckles. Brick brows go with Ginger hair, the same pairing as the
    /// teacher's.
    /// </summary>
    private static Person Schoolboy() =>
        new()
        {
            Top = Palette.Leaf,
            Face = new()
            {
                Brows = Palette.Brick,
                Nose = 0.8f,
                HasFreckles = true,
            },
            OnHead = Hair.Short(Palette.Ginger).Add(Headwear.FlatCap(Palette.Cornflower)),
            Clothes = Clothes.Stripes(Palette.Yellow).Add(Clothes.Collar(Palette.White)),
        };
}
