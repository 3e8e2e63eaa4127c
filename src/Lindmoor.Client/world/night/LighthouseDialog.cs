namespace Lindmoor.Client;

/// <summary>The lighthouse's windows: its picture and a few words, then what there is to do.</summary>
internal static class LighthouseDialog
{
    public static Widget Of(Label description, params ReadOnlySpan<Widget?> below) =>
        Theme.Dialog(
            "nighttime_overview_head",
            close: nameof(GUIBase.Close),
            [
                Prompt.Illustrated(Prompt.Picture(AtlasManager.BuildingIcon(StructureTypes.Lighthouse)), description),
                .. below,
            ]
        );
}
