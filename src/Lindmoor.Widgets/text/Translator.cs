namespace Lindmoor.Widgets;

/// <summary>Turns the text keys of labels into texts. Windows are built before the texts have arrived.</summary>
public static class Translator
{
    public static Func<string, string> Translate
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = key => key;

    internal static int Edition { get; private set; }

    /// <summary>Has every label with a key look its text up again.</summary>
    public static void Refresh() => Edition++;
}
