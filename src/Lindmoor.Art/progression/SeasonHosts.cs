/*
 * Dresses one Person for each event and turns it into a model with Describe. What a host wears on
 * the head or over the body is a single model, so several pieces are joined with Add into OnHead
 * or Clothes. Properties that a host doesn't set keep the defaults of Person. Colours that belong
 * together, such as hair and brows or legs and trousers, are written out separately and must be
 * changed together.
 */
namespace Lindmoor.Art;

/// <summary>The people who host the seasonal events, each dressed for the season.</summary>
internal static class SeasonHosts
{
    /// <summary>
    /// The brows repeat the ginger of the curls, and the collar the red of the skirt and headband.
    /// </summary>
    public static Model Valentine() =>
        new Person
        {
            Top = Palette.Pink,
            Legs = Palette.Navy,
            Face = new() { HasLashes = true, Brows = Palette.Ginger },
            OnHead = Hair.Curls(Palette.Ginger).Add(Headwear.HeartBand(Palette.Red, Palette.Red)),
            Clothes = Clothes.Skirt(Palette.Red, Palette.White).Add(Clothes.LaceCollar(Palette.Red)),
            InRightHand = Belongings.Basket(Palette.Pink),
        }.Describe();

    /// <summary>
    /// The brows are left at their default here, so they don't follow the wheat of the pigtails.
    /// </summary>
    public static Model Easter() =>
        new Person
        {
            Top = Palette.LightGrass,
            Legs = Palette.Cream,
            Face = new() { HasLashes = true, Skin = Palette.TanSkin },
            OnHead = Hair.Pigtails(Palette.Wheat, ribbon: Palette.Yellow)
                .Add(Headwear.BunnyEars(Palette.White, Palette.Pink)),
            Clothes = Clothes.Dungarees(Palette.Cornflower),
            InRightHand = Belongings.Basket(Palette.Yellow),
        }.Describe();

    /// <summary>
    /// Legs and trousers share one blue, which the stripes repeat. The right hand is left empty.
    /// </summary>
    public static Model SummerGames() =>
        new Person
        {
            Top = Palette.White,
            Legs = Palette.Blue,
            Face = new() { Skin = Palette.DarkSkin, Brows = Palette.Coal },
            OnHead = Hair.Short(Palette.Coal).Add(Headwear.LeafCrown(Palette.Leaf, Palette.LightLeaf)),
            Clothes = Clothes.Trousers(Palette.Blue).Add(Clothes.Stripes(Palette.Blue)),
        }.Describe();

    /// <summary>
    /// Hair, beard and brows are all white and need changing in three places. The crown gets three
    /// leaf colours here, where the one for the summer games gets two.
    /// </summary>
    public static Model Autumn() =>
        new Person
        {
            Top = Palette.Orange,
            Legs = Palette.DarkWood,
            Girth = 1.1f,
            Face = new() { Brows = Palette.White, Nose = 1.3f },
            OnHead = Hair.Tufts(Palette.White)
                .Add(Hair.Beard(Palette.White))
                .Add(Headwear.LeafCrown(Palette.Red, Palette.Orange, Palette.Yellow)),
            Clothes = Clothes.Trousers(Palette.DarkWood).Add(Clothes.Checks(Palette.Red)),
            InRightHand = Belongings.Pitchfork(),
        }.Describe();

    /// <summary>
    /// The only host whose eye colour is set. The orange of the hat, skirt and neckerchief ties the
    /// dark outfit together.
    /// </summary>
    public static Model Halloween() =>
        new Person
        {
            Top = Palette.Purple,
            Legs = Palette.Coal,
            Face = new()
            {
                HasLashes = true,
                Eyes = Palette.Leaf,
                Skin = Palette.Skin,
            },
            OnHead = Hair.Bob(Palette.Coal).Add(Headwear.WitchHat(Palette.Coal, Palette.Orange)),
            Clothes = Clothes.Skirt(Palette.Coal, Palette.Orange).Add(Clothes.Neckerchief(Palette.Orange)),
        }.Describe();

    /// <summary>
    /// Top and coat are the same red, so that they look like one garment. The brows match the
    /// silver hair and not the white beard.
    /// </summary>
    public static Model Christmas() =>
        new Person
        {
            Top = Palette.Red,
            Legs = Palette.Navy,
            Girth = 1.15f,
            Face = new()
            {
                Skin = Palette.TanSkin,
                Brows = Palette.Silver,
                Nose = 1.25f,
            },
            OnHead = Hair.Short(Palette.Silver)
                .Add(Hair.Beard(Palette.White))
                .Add(Headwear.BobbleHat(Palette.Red, Palette.White)),
            Clothes = Clothes.Coat(Palette.Red).Add(Clothes.Buttons(Palette.Gold)),
        }.Describe();

    /// <summary>
    /// Moustache, hat and spectacles are all added to the hair, since OnHead takes one model. The
    /// trousers repeat the colour given to Legs.
    /// </summary>
    public static Model Cashback() =>
        new Person
        {
            Top = Palette.Teal,
            Legs = Palette.Coal,
            Face = new() { Brows = Palette.DarkWood, Nose = 1.1f },
            OnHead = Hair.Short(Palette.DarkWood)
                .Add(Hair.Moustache(Palette.DarkWood))
                .Add(Headwear.TopHat(Palette.Navy, Palette.Teal))
                .Add(Headwear.Spectacles(Palette.Gold)),
            Clothes = Clothes
                .Trousers(Palette.Coal)
                .Add(Clothes.Waistcoat(Palette.Navy))
                .Add(Clothes.BowTie(Palette.Gold)),
            InRightHand = Belongings.Notepad(),
        }.Describe();

    /// <summary>
    /// The gold of the hair ribbon returns in the collar, and the trousers repeat the slate of
    /// Legs.
    /// </summary>
    public static Model GuildCup() =>
        new Person
        {
            Top = Palette.Cornflower,
            Legs = Palette.Slate,
            Face = new()
            {
                Skin = Palette.TanSkin,
                HasLashes = true,
                Brows = Palette.DarkWood,
            },
            OnHead = Hair.Bun(Palette.DarkWood, ribbon: Palette.Gold).Add(Headwear.FlatCap(Palette.Navy)),
            Clothes = Clothes.Trousers(Palette.Slate).Add(Clothes.Collar(Palette.Gold)),
            InRightHand = Belongings.Hammer(),
        }.Describe();
}
