namespace Lindmoor.Art;

/// <summary>Rough shapes with all the parts that fields, workshops, stables and animals need to be played.</summary>
public static class Drafts
{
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
