using static Lindmoor.Client.WildlifeQuestManager;

namespace Lindmoor.Client;

/// <summary>The animals that the quest and pet windows show turning on their stage.</summary>
internal static class PetPreview
{
    public const string Deer = "InterfaceDeer";
    public const string CatPet = "InterfaceCatPet";
    public const string DogPet = "InterfaceDogPet";
    public const string WildlifePig = "InterfaceWildlifePig";
    public const string WildlifeRacoon = "InterfaceWildlifeRacoon";
    public const string PigPet = "InterfacePigPet";
    public const string RacoonPet = "InterfaceRacoonPet";

    private const float Size = 190;

    // The stage fits the whole animal, tail tip to ear tip, into the picture; a little closer fills it better.
    private const float Closer = 0.7f;

    public static ModelView View() => new ModelView().Sized(Size, Size);

    /// <summary>Puts the animal on the stage and the stage into the view; a cat or a dog wears its look.</summary>
    public static void Show(ModelView view, string name, WildlifeQuestType type = WildlifeQuestType.Deer, int look = 1)
    {
        var material = type is WildlifeQuestType.Cat or WildlifeQuestType.Dog ? ReturnAnimalMaterial(type, look) : null;
        ThreeDimensionalWindowManager.Initialize(name, material);
        var stage = ThreeDimensionalWindowManager.Stage;
        stage.Frame();
        stage.Radius *= Closer;
        view.Stage = stage;
    }

    /// <summary>The animal as it comes with a quest; none for a kind that has no figure.</summary>
    public static string? OfQuest(WildlifeQuestType type, int look) =>
        type switch
        {
            WildlifeQuestType.Cat => CatPet,
            WildlifeQuestType.Dog => DogPet,
            WildlifeQuestType.Deer => Deer,
            WildlifeQuestType.Unicorn => look == 2 ? WildlifeRacoon : WildlifePig,
            _ => null,
        };

    /// <summary>The animal as it is kept.</summary>
    public static string? OfPet(WildlifeQuestType type, int look) =>
        type switch
        {
            WildlifeQuestType.Cat => CatPet,
            WildlifeQuestType.Dog => DogPet,
            WildlifeQuestType.Deer => Deer,
            WildlifeQuestType.Unicorn => look == 2 ? RacoonPet : PigPet,
            _ => null,
        };

    /// <summary>The kind as texts name it: "cat", "dog", and for a gatherer "unicorn" and its look, as "unicorn2".</summary>
    public static string Kind(WildlifeQuestType type, int look) =>
        type == WildlifeQuestType.Unicorn ? $"unicorn{look}" : KindName(type);

    public static string KindName(WildlifeQuestType type) => type.ToString().ToLowerInvariant();

    /// <summary>The time left of a timer, as whole seconds.</summary>
    public static string Time(float seconds, bool tokens) =>
        TimeAddon.ConvertSecondsToTimeString(
            seconds > 0 ? (int)seconds : 0,
            TimeAddon.TimeFormatOptions.HoursMinutesSeconds,
            tokens
        );
}
