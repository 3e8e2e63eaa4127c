namespace Lindmoor.Client;

/// <summary>The figures that roam the farm without being part of it.</summary>
internal static class AmbientTemplates
{
    public const string MoleKey = "Ambient/Mole";

    public static void Add() => Resources.AddTemplate(MoleKey, Mole);

    /// <summary>A mole in its hill, facing +z. Its animator knows the flag "Hide".</summary>
    private static Node Mole() =>
        new Node("Mole").With(
            Model.Of(Art.Mole.Describe).Build(),
            new Node("PINTransform") { LocalPosition = new(0, 0.55f, 0) }
        )
            .With(
                new AudioSource { Range = 12 },
                new AmbientAnimalMole { ClickSounds = ["mole_1", "mole_2"] }
            );
}
