using System.Globalization;

namespace Lindmoor.Client;

/// <summary>What visiting every waiting friend at once brought.</summary>
internal sealed partial class GUIFinishAllVisitsReward : GUIBase
{
    private readonly List<GUIItemCount> itemDisplays = [];

    // Finishing all visits on a friend's farm takes the player home: the rewards wait for the farm that comes.
    private static (int Money, double Experience, List<ProductionManager.Item>? Items)? waiting;

    /// <summary>Opens the rewards after a load that was asked for, on whichever farm that load brings.</summary>
    public static void ShowWaiting()
    {
        if (waiting is not var (money, experience, items))
            return;

        waiting = null;
        GameManager.GetGUIElement<GUIFinishAllVisitsReward>().Initialize(money, experience, items);
    }

    /// <param name="items">None when nothing but money and experience was won.</param>
    public void Initialize(int money, double experience, List<ProductionManager.Item>? items)
    {
        if (GameManager.IsReloadPending)
        {
            waiting = (money, experience, items);
            return;
        }

        Open();
        if (money > 0)
            AddRow(AtlasManager.MoneySymbolName, Texts.Plain(money) + " " + Texts.Get("money"));
        if (experience > 0)
            AddRow(
                AtlasManager.ExperienceSymbolName,
                experience.ToString(CultureInfo.InvariantCulture) + " " + Texts.Get("experience")
            );
        foreach (var item in items ?? [])
            AddRow(
                AtlasManager.ItemIcon(item.ItemID),
                Texts.Plain(item.Amount) + " " + Texts.Get(ProductionManager.GetItemName(item.ItemID))
            );

        Run(ResetScrollNextFrame());
    }

    public override void Close()
    {
        foreach (var row in itemDisplays)
            row.Node.Destroy();
        itemDisplays.Clear();
        base.Close();
    }

    private void AddRow(string icon, string text)
    {
        var row = table.Add(new GUIItemCount());
        row.Initialize(icon, text);
        itemDisplays.Add(row);
    }

    private IEnumerable<Wait> ResetScrollNextFrame()
    {
        yield return Wait.Frame;
        scrollView.ResetPosition();
    }
}
