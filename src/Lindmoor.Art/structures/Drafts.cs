namespace Lindmoor.Art;

/// <summary>Rough shapes with all the parts that fields, workshops, stables and animals need to be played.</summary>
public static class Drafts
{
    public static Model FieldBed() =>
        Shape.Box(1.98f, 0.01f, 1.98f, Palette.DarkSoil).Anchor("Servant", new(1.1f, 0, -1.1f));

    public static Model Soil() => Shape.Taper(0.94f, 0.06f, 0.94f, 0.86f, 0.86f, Palette.Soil);

    public static Model Sign() =>
        Shape
            .Box(0.04f, 0.3f, 0.04f, Palette.Wood)
            .Add(Shape.Box(0.22f, 0.14f, 0.05f, Palette.PaleWood), at: new(0, 0.2f, 0));

    public static Model Seedlings() => Soil().AddRing(Shape.Cone(0.06f, 0.2f, Palette.LightLeaf), 7, 0.28f);

    public static Model RipeCrop() => Soil().AddRing(Shape.Cone(0.1f, 0.5f, Palette.Wheat), 7, 0.28f);

    public static Model Workshop() =>
        Shape
            .Box(1.5f, 1, 1.4f, Palette.Plaster)
            .Add(Shape.Gable(1.8f, 0.8f, 1.6f, Palette.Terracotta), at: new(0, 1, 0))
            .Part("Embers", Shape.Panel(0.4f, 0.4f, Palette.Coal), at: new(0, 0.1f, -0.71f))
            .Attach("Smoke", Effects.Smoke, at: new(0.4f, 1.8f, 0))
            .Attach("Sparks", Effects.Sparks, at: new(0, 0.3f, -0.8f))
            .Attach("Lava", Effects.Flames, at: new(0, 0.1f, -0.8f))
            .Attach("LavaSteam", Effects.Steam, at: new(0, 0.3f, -0.8f))
            .Anchor("Servant", new(0.9f, 0, -0.9f))
            .Animate(Clip.Once(1));

    public static Model Store() =>
        Shape.Cylinder(0.8f, 1.8f, Palette.Stone).Add(Shape.Dome(0.85f, 0.6f, Palette.Blue), at: new(0, 1.8f, 0));

    public static Model Stable() =>
        Shape
            .Box(2.9f, 0.02f, 2.9f, Palette.Hay)
            .Add(Shape.Box(1.6f, 0.9f, 0.8f, Palette.BarnRed), at: new(0, 0, 1))
            .Anchor("Spawn1", new(-0.8f, 0, -0.9f))
            .Anchor("Spawn2", new(0.8f, 0, -0.9f))
            .Anchor("Spawn3", new(-0.8f, 0, 0))
            .Anchor("Spawn4", new(0.8f, 0, 0))
            .Anchor("Servant", new(1.3f, 0, -1.3f));

    public static Model Animal(string skin, bool fat) =>
        new Model()
            .Part(
                "Body",
                Shape.Ball(fat ? 0.3f : 0.2f, skin == "base" ? Palette.White : Palette.Wood),
                at: new(0, 0.3f, 0)
            )
            .Part("PartyHat", Shape.Cone(0.1f, 0.2f, Palette.Red), at: new(0, 0.55f, 0), hidden: true)
            .Animate(new StateMachine().State("NoState").State("0", Clip.Once(1).Hop("Body", 0.1f)).Then("NoState"));
}
