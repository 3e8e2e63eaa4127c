namespace Lindmoor.Client;

/// <summary>Shows the tip for a moment after a customer has paid.</summary>
internal sealed partial class GUITavernTipNote : View
{
    private const float Lifespan = 5f;

    /// <summary>Rounded first, because 0.15 times 100 lies a hair above 15 in single precision.</summary>
    public static string TipText(float tip) => $"+{Texts.Number((int)Math.Ceiling(Math.Round(tip * 100f, 3)))}%";

    protected override void OnCreate()
    {
        labelBoost.Text = TipText(TavernManager.TavernCustomerTipPercent);
        popIn.Restart();
        Node.Add(new Destroyer(Lifespan));
    }
}
