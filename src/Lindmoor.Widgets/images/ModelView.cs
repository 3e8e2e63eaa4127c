namespace Lindmoor.Widgets;

/// <summary>Shows the live 3D nodes of a stage within a window.</summary>
public sealed class ModelView : Widget
{
    private bool paintedStage;

    public Stage? Stage
    {
        get;
        set => Repaint(ref field, value);
    }

    internal override bool Paints => true;

    internal override bool PaintsAlike => paintedStage == Stage.Exists();

    internal override void Paint(in Brush brush)
    {
        paintedStage = Stage.Exists();
        if (Enabled && Stage.Exists())
            Overlay.Model(Stage, DrawList.Bounds(Area, brush.Transform));
    }
}
