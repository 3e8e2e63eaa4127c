namespace Lindmoor.Client;

/// <summary>The figures that roam the farm without being part of it.</summary>
internal static class AmbientTemplates
{
    public const string MoleKey = "Ambient/Mole";

    public static void Add() => Resources.AddTemplate(MoleKey, Mole);

    // Moles are small; a visitor looks at the farm from high up.
    private const float MoleScale = 1.7f;

    /// <summary>A mole in its hill, facing +z. Its animator knows the flag "Hide".</summary>
    private static Node Mole()
    {
        var figure = Model.Of(Art.Mole.Describe).Build();
        figure.LocalScale = new(MoleScale);
        return new Node("Mole")
            .With(figure, new Node("PINTransform") { LocalPosition = new(0, 0.9f, 0) })
            .With(new AudioSource { Range = 12 }, new AmbientAnimalMole { ClickSounds = ["mole_1", "mole_2"] });
    }
}
