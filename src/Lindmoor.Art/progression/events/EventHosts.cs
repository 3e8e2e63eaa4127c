namespace Lindmoor.Art;

/// <summary>The neighbours who stand for the events played with friends, in the events' windows.</summary>
public static class EventHosts
{
    /// <summary>The winter's present-giver: a red coat, a knitted scarf, and a parcel under her arm.</summary>
    public static Model Giver() =>
        new Person
        {
            Top = Palette.Red,
            Legs = Palette.Navy,
            WearsBoots = true,
            Shoes = Palette.DarkWood,
            Girth = 1.05f,
            Face = new()
            {
                Eyes = Palette.Verdigris,
                Brows = Palette.Ginger,
                HasLashes = true,
            },
            OnHead = Hair.Pigtails(Palette.Ginger, ribbon: Palette.White)
                .Add(Headwear.Beret(Palette.White))
                .Add(Headwear.Earrings(Palette.Gold)),
            Clothes = Clothes
                .Coat(Palette.Red)
                .Add(Clothes.Buttons(Palette.Gold))
                .Add(Clothes.Neckerchief(Palette.White)),
            InLeftHand = GiftBox.Parcel(Palette.Teal, Palette.Gold).Scaled(0.34f),
        }.Describe();

    /// <summary>The summer fair's host: a flower crown, a striped apron and a ribbon to tie on the pole.</summary>
    public static Model FairHost() =>
        new Person
        {
            Top = Palette.Yellow,
            Legs = Palette.Cream,
            Girth = 0.95f,
            Face = new()
            {
                Eyes = Palette.Cornflower,
                Brows = Palette.DarkWood,
                HasLashes = true,
            },
            OnHead = Hair.Bob(Palette.DarkWood)
                .Add(Headwear.Daisy(Palette.Pink))
                .Add(Headwear.Daisy(Palette.White).Moved(0.09f, 0.01f, 0)),
            Clothes = Clothes
                .Skirt(Palette.Cornflower, apron: Palette.White)
                .Add(Clothes.Stripes(Palette.Pink))
                .Add(Clothes.LaceCollar(Palette.Pink)),
            InRightHand = Belongings.Bow(Palette.Pink),
        }.Describe();
}
