namespace Lindmoor.Client;

partial class GuildManager
{
    /// <summary>The languages a guild can speak, in the order the founding offers them.</summary>
    public static IReadOnlyList<string> Languages { get; } =
    [
        "Bulgarian",
        "Croatian",
        "Czech",
        "Danish",
        "Dutch",
        "English",
        "French",
        "German",
        "Greek",
        "Hungarian",
        "Italian",
        "Norwegian",
        "Polish",
        "Portuguese",
        "Romanian",
        "Russian",
        "Serbian",
        "Spanish",
        "Swedish",
        "Turkish",
        "Ukrainian",
    ];

    /// <summary>A guild's language to the sprite of its flag.</summary>
    public static Dictionary<string, string> LanguageIcons { get; } =
        Languages.ToDictionary(language => language, FlagOf);

    /// <summary>The flag of a language, or none for one the game does not know.</summary>
    public static string? LanguageIcon(string language) => LanguageIcons.GetValueOrDefault(language);

    private static string FlagOf(string language) => $"Icon_{language}_Flag_64x64";
}
