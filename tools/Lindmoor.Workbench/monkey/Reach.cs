using System.Text.Json;

namespace Lindmoor.Workbench;

/// <summary>
/// Where random play has got to: the windows it has seen, and the buttons it has seen and tapped, each at home or on a
/// friend's farm. Runs add theirs to one file, so that what none of them reached stands out.
/// </summary>
internal sealed class Reach
{
    public SortedDictionary<string, int> Windows { get; init; } = [];
    public SortedDictionary<string, int> ButtonsSeen { get; init; } = [];
    public SortedDictionary<string, int> ButtonsTapped { get; init; } = [];

    private static string Where => GameManager.IsVisiting ? "visiting" : "home";

    /// <summary>Every window of the game, whether or not anything opens it.</summary>
    public static IEnumerable<string> AllWindows =>
        from type in typeof(GUIBase).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(GUIBase)) && !type.IsAbstract
        select type.Name;

    public void LookAround()
    {
        // A window's own frame need not be drawn, so it is found from what is drawn in it.
        var windows = WidgetProbe.Shown<Widget>().Select(widget => widget.Enclosing<GUIBase>()).OfType<GUIBase>();
        foreach (var window in windows.Distinct().Select(window => window.GetType().Name).Distinct())
            Count(Windows, $"{window} {Where}");
    }

    public void Saw(IEnumerable<string> buttons)
    {
        foreach (var button in buttons.Distinct())
            Count(ButtonsSeen, $"{button} {Where}");
    }

    public void Tapped(string button) => Count(ButtonsTapped, $"{button} {Where}");

    /// <summary>The windows that no run has seen, and the buttons seen but never tapped.</summary>
    public IEnumerable<string> Gaps()
    {
        var seen = Windows.Keys.Select(key => key.Split(' ')[0]).ToHashSet();
        foreach (var window in AllWindows.Where(window => !seen.Contains(window)).Order())
            yield return $"never seen: {window}";
        foreach (var button in ButtonsSeen.Keys.Where(button => !ButtonsTapped.ContainsKey(button)))
            yield return $"never tapped: {button}";
    }

    /// <summary>Adds this run's reach to what the file holds, which other runs may be adding to at the same time.</summary>
    public Reach AddTo(string path)
    {
        using var file = OpenAlone(path);
        var total = file.Length == 0 ? new Reach() : JsonSerializer.Deserialize<Reach>(file) ?? new Reach();
        foreach (
            var (mine, theirs) in new[]
            {
                (Windows, total.Windows),
                (ButtonsSeen, total.ButtonsSeen),
                (ButtonsTapped, total.ButtonsTapped),
            }
        )
        foreach (var (key, times) in mine)
            theirs[key] = theirs.GetValueOrDefault(key) + times;
        file.SetLength(0);
        JsonSerializer.Serialize(file, total, new JsonSerializerOptions { WriteIndented = true });
        return total;
    }

    private static FileStream OpenAlone(string path)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (tries < 200)
            {
                Thread.Sleep(50);
            }
        }
    }

    private static void Count(SortedDictionary<string, int> counts, string key) =>
        counts[key] = counts.GetValueOrDefault(key) + 1;
}
