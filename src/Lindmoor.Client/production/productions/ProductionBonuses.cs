namespace Lindmoor.Client;

/// <summary>
/// What the library, the guild, a servant and a campaign do to a recipe. The server applies the same rules, so the
/// precision and the rounding of every step matter.
/// </summary>
internal static class ProductionBonuses
{
    private const double LibraryFactor = 0.9;
    private const double ServantFactor = 0.8;

    private static GuildManager.Guild? GuildWithTimeBuff =>
        GuildManager.MyGuild is { } guild && guild.HasRunningBuff("productiontime") ? guild : null;

    /// <summary>The goods and the experience that collecting one production of a recipe's output brings.</summary>
    public static (int Amount, int Experience) YieldOf(ProductionManager.Item output) =>
        CampaignManager.GetItemModifierForItem(output.ItemID) is { } campaign
            ? (Scale(output.Amount, campaign.ModifierAmount), Scale(output.HarvestExp, campaign.ModifierExperience))
            : (output.Amount, output.HarvestExp);

    /// <summary>What to promise for a recipe in a building. A campaign shows only where it is to the player's good.</summary>
    public static RecipePreview Preview(ProductionManager.Recipe recipe, long? buildingID)
    {
        var output = recipe.Item;
        var time = new PreviewFigure(recipe.Duration);
        var experience = new PreviewFigure(output.HarvestExp);
        var amount = new PreviewFigure(output.Amount);

        if (IsMastered(output.ItemID))
            time = Bonus((int)(time.Value * LibraryFactor));
        if (GuildWithTimeBuff is { } guild)
            time = Bonus((int)((guild.GuildBuffAmountInPercent * -0.01 + 1) * time.Value));
        if (HasServant(buildingID))
            time = Bonus((int)(time.Value * ServantFactor));

        if (CampaignManager.GetItemModifierForItem(output.ItemID) is { } campaign)
        {
            if (campaign.ModifierTime < 1)
                time = Bonus(Scale(time.Value, campaign.ModifierTime));
            if (campaign.ModifierExperience > 1)
                experience = Bonus(Scale(experience.Value, campaign.ModifierExperience));
            if (campaign.ModifierAmount > 1)
                amount = Bonus(Scale(amount.Value, campaign.ModifierAmount));
        }
        return new(time, experience, amount);
    }

    /// <summary>Whether a production that has just started runs shorter than its recipe says.</summary>
    public static bool Shortened(ProductionManager.Production production, ProductionManager.Recipe recipe) =>
        (production.Duration < recipe.Duration && HasServant(production.BuildingID))
        || IsMastered(production.ItemID)
        || GuildWithTimeBuff is not null
        || CampaignManager.GetItemModifierForItem(production.ItemID)?.ModifierTime < 1;

    private static PreviewFigure Bonus(int value) => new(value, IsBonus: true);

    private static int Scale(int value, float factor) => (int)MathF.Round(factor * value, MidpointRounding.ToEven);

    private static bool IsMastered(int itemID) =>
        LibraryManager.ItemsLevel3.Exists(item => item.ItemID == itemID) && LibraryManager.IsOnFarm;

    private static bool HasServant(long? buildingID) =>
        ServantManager.Servants.Exists(servant => servant.BuildingID == buildingID);
}
