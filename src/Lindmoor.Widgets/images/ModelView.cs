namespace Lindmoor.Widgets;

/// <summary>Shows the live 3D nodes of a stage within a window.</summary>
public sealed class ModelView : Widget
{
    public Stage? Stage { get; set; }

    internal override bool Paints => true;

    internal override void Paint(in Brush brush)
    {
        if (Enabled && Stage.Exists())
            Overlay.Model(Stage, DrawList.Bounds(Area, brush.Transform));
    }
}
