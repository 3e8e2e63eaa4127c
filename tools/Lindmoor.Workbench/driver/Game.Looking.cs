namespace Lindmoor.Workbench;

partial class Game
{
    /// <summary>The texts on screen, topmost first.</summary>
    public List<string> ShownTexts =>
        [.. WidgetProbe.Shown<Label>().Select(label => label.PlainText).Where(text => text != "")];

    /// <summary>The window of that class, which must be open.</summary>
    public T Window<T>()
        where T : GUIBase =>
        IsOpen<T>() ? GameManager.GetGUIElement<T>() : throw Failure($"{typeof(T).Name} is not open.");

    public bool IsOpen<T>()
        where T : GUIBase => GameManager.GetGUIElement<T>().IsOpen;

    /// <summary>Whether a label shows this text, or the text of this key with anything in place of its placeholders.</summary>
    public bool Shows(string textOrKey, Widget? within = null) => Labels(textOrKey, within).Any();

    public void ExpectText(string textOrKey, Widget? within = null) => Text(textOrKey, within);

    /// <summary>The topmost label for which <see cref="Shows"/> holds.</summary>
    public Label Text(string textOrKey, Widget? within = null) =>
        Labels(textOrKey, within).FirstOrDefault() ?? throw Failure($"\"{textOrKey}\" is not on screen.");

    /// <summary>The topmost button or toggle that calls a method of this name.</summary>
    public Button Button(string handler, Widget? within = null) =>
        WidgetProbe.WithHandler(handler, within).FirstOrDefault() ?? throw Failure($"No button calls {handler}.");

    public Sprite Sprite(string key, Widget? within = null) =>
        WidgetProbe.WithSprite(key, within).FirstOrDefault() ?? throw Failure($"The sprite {key} is not on screen.");

    /// <summary>The shown widgets of a kind, in the order of their layout.</summary>
    public List<T> All<T>(Widget? within = null)
        where T : Widget => [.. Enumerable.Reverse(WidgetProbe.Shown<T>(within))];

    /// <summary>The building of that name in the catalogue; of several, the one at that index.</summary>
    public Building Building(string name, int index = 0) =>
        BuildingManager.Find(Farm.All(name).ElementAt(index).Id) ?? throw Failure($"The client shows no {name}.");

    /// <summary>How many the client holds of the good of that name in the catalogue.</summary>
    public int Stock(string good) => ProductionManager.Owned(Server.Catalogue.Good(good).Id);

    /// <summary>Writes a picture of the screen, if the game was given a platform that draws.</summary>
    public void Screenshot(string name)
    {
        CheckContent();
        if (Platform is not OffscreenPlatform offscreen || ScreenshotFolder == null)
            return;

        Directory.CreateDirectory(ScreenshotFolder);
        File.WriteAllBytes(Path.Combine(ScreenshotFolder, name + ".png"), offscreen.Screenshot().EncodePng());
    }

    public string? ScreenshotFolder { get; init; }

    /// <summary>Every fault of content that was on screen at a tap or a screenshot.</summary>
    public SortedSet<string> ContentFaults { get; } = [];

    /// <summary>Parts of the content faults that the play brings about on purpose.</summary>
    public List<string> ExpectedFaults { get; } = [];

    public void CheckContent() =>
        ContentFaults.UnionWith(ContentCheck.FaultsOnScreen().Where(fault => !ExpectedFaults.Exists(fault.Contains)));

    public void ExpectSoundContent()
    {
        CheckContent();
        if (ContentFaults.Count > 0)
            throw new PlayException(string.Join('\n', ContentFaults));
    }

    private static IEnumerable<Label> Labels(string textOrKey, Widget? within)
    {
        var pattern = ContentCheck.PatternOf(TranslationManager.GetTranslation(textOrKey));
        return WidgetProbe
            .Shown<Label>(within)
            .Where(label => label.PlainText == textOrKey || pattern.IsMatch(label.Text));
    }
}
