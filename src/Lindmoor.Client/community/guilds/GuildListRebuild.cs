namespace Lindmoor.Client;

/// <summary>
/// A list of a guild tab rebuilt from an answer: once the answer's frame has ended, and again once the grid has laid its
/// entries out, each time only while the tab is still shown.
/// </summary>
internal static class GuildListRebuild
{
    /// <summary>The frames the grid takes to lay out its new entries.</summary>
    private const int SettleFrames = 3;

    public static IEnumerable<Wait> Twice(Component view, Action rebuild)
    {
        yield return Wait.EndOfFrame;
        if (!view.Node.ActiveInScene)
            yield break;

        rebuild();
        for (var frame = 0; frame < SettleFrames; frame++)
            yield return Wait.EndOfFrame;
        if (view.Node.ActiveInScene)
            rebuild();
    }
}
