/*
 * Holds what the latest level brought and runs the celebration around it. Initialize stores the
 * values before it opens GUILevelupMenu, because the window reads them from these static
 * properties. When the window closes it calls CloseWindow, which lets the firework die out. Both
 * need OnCreate to have set the instance.
 */
namespace Lindmoor.Client;

/// <summary>Celebrates a new level with a firework, a fanfare and the window that shows what it brings.</summary>
internal sealed partial class LevelupManager : Component
{
    private const float FireworkFadeSeconds = 3f;

    private static LevelupManager instance = null!;

    private Node? firework;

    public static List<LevelupInfo> LevelupInfos { get; private set; } = [];
    public static List<ProductionManager.Item> LevelupItems { get; private set; } = [];
    public static int LevelupMoney { get; private set; }
    public static int LevelupDiamonds { get; private set; }

    public static void Initialize(
        List<LevelupInfo> levelupInfos,
        List<ProductionManager.Item>? levelupItems,
        int levelupMoney,
        int levelupDiamonds
    )
    {
        LevelupInfos = levelupInfos;
        LevelupItems = levelupItems ?? [];
        LevelupMoney = levelupMoney;
        LevelupDiamonds = levelupDiamonds;

        MobileAppTrackingManager.TriggerEventLevelUp(GameManager.Player.Level);
        instance.LightFirework();
        AudioManager.PlaySound("level_up");
        GameManager.GetGUIElement<GUILevelupMenu>().ShowWindow();
        NetworkRequests.GetItems();

        // Which offer a round holds depends on the level.
        NetworkRequests.GetSpecialOffers();
    }

    public static void CloseWindow()
    {
        RatingManager.Initialize();
        if (!instance.firework.Exists())
            return;

        // Emission stops at once, but the node stays for another 3 seconds, so that sparks already
        // in the air can fade.
        foreach (var effect in instance.firework.GetAllInChildren<ParticleEmitter>())
            effect.Emitting = false;
        instance.firework.Add(new Destroyer(FireworkFadeSeconds));
    }

    protected override void OnCreate() => instance = this;

    private void LightFirework()
    {
        // One firework at a time: a further level keeps the one that still exists, even if it is
        // fading. Where the ray meets no ground none is lit, which CloseWindow allows for.
        if (firework.Exists() || !CameraController.RayCastToGround(out var ground))
            return;

        firework = Scene.Add(Effects.Firework());
        firework.Position = ground.Point;
    }
}
