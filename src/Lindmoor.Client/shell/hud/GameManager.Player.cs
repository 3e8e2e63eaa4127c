/*
 * Keeps the logged-in player's record and carries changes of money, diamonds and experience to it,
 * to the head-up display and to the flying reward icons. The setters receive new totals and work
 * out the gain from the stored value. The experience overloads all end in the one that takes a
 * node, which alone writes the level and its bounds. Player must be set before any of these
 * changes is made.
 */
using System.Diagnostics.CodeAnalysis;
using static Lindmoor.Client.ObjectInfoDisplayManager;

namespace Lindmoor.Client;

partial class GameManager
{
    private static readonly Vector2 SmallReward = new(30, 30);
    private static readonly Vector2 LargeReward = new(50, 50);

    /// <summary>The logged-in player. Code that can run before the profile has arrived asks <see cref="HasPlayer"/> first.</summary>
    [AllowNull]
    public static PlayerData Player { get; set; } = null!;

    public static bool HasPlayer => Player is not null;

    public GUIPlayerData GUIElementPlayerData => GetGUIElement<GUIPlayerData>();

    public static Node HeadUpDisplay => Instance.GUIElementPlayerData.Node;

    /// <summary>A point in front of the camera, where reward icons start when nothing was tapped.</summary>
    public static Node CameraFrontObject => CameraController.Instance.FrontObject;

    private static Node RewardOrigin => LastSelectedTransform.Exists() ? LastSelectedTransform : CameraFrontObject;

    public static void UpdatePlayerData(PlayerData playerData)
    {
        Player = playerData;
        // A whole new profile counts as a level change, because the level text and the range of
        // the experience bar must be set as well.
        Instance.GUIElementPlayerData.UpdateDisplay(levelChanged: true);
    }

    public static void SetMoney(int amount)
    {
        // The gain has to be taken before the stored amount is overwritten. The cast makes the
        // subtraction run in double, so two distant int amounts cannot overflow it.
        var gain = (double)amount - Player.Money;
        Player.Money = amount;
        Instance.GUIElementPlayerData.UpdateDisplay(levelChanged: false);
        CreateFlyingDisplay(RewardOrigin, gain, AtlasManager.MoneySymbolName, FlyingDisplayType.Money, SmallReward);
    }

    public static void SetCoins(int amount)
    {
        var gain = (double)amount - Player.Coins;
        Player.Coins = amount;
        Instance.GUIElementPlayerData.UpdateDisplay(levelChanged: false);
        CreateFlyingDisplay(
            RewardOrigin,
            gain,
            AtlasManager.DiamondSymbolName,
            FlyingDisplayType.Diamonds,
            LargeReward
        );
    }

    /// <summary>
    /// Passing the player's own level and bounds means that no level change is found, so only the
    /// experience moves.
    /// </summary>
    public static void SetExperience(double amount, long buildingID) =>
        SetExperience(amount, Player.Level, Player.ExperienceCurrentLevel, Player.ExperienceNextLevel, buildingID);

    /// <summary>
    /// Turns a total into a difference: with 120 stored, an amount of 150 adds 30.
    /// </summary>
    public static void SetExperience(
        double amount,
        int playerLevel,
        double expCurrentLevel,
        double expNextLevel,
        long? buildingID
    ) => AddExperience(amount - Player.Experience, playerLevel, expCurrentLevel, expNextLevel, buildingID);

    public static void AddExperience(double amount, Node? trans) =>
        AddExperience(amount, Player.Level, Player.ExperienceCurrentLevel, Player.ExperienceNextLevel, trans);

    public static void AddExperience(
        double amount,
        int playerLevel,
        double expCurrentLevel,
        double expNextLevel,
        long? buildingID
    )
    {
        // The comparison is false for null as well as for zero and negative IDs, which then use
        // the general origin. A positive ID whose building is not found gives a null origin
        // instead.
        var origin = buildingID > 0 ? BuildingManager.Find(buildingID.Value)?.Node : RewardOrigin;
        AddExperience(amount, playerLevel, expCurrentLevel, expNextLevel, origin);
    }

    public static void AddExperience(
        double amount,
        int playerLevel,
        double expCurrentLevel,
        double expNextLevel,
        Node? trans
    )
    {
        Player.Experience += amount;
        CreateFlyingDisplay(trans, amount, AtlasManager.ExperienceSymbolName, FlyingDisplayType.Exp, SmallReward);

        // Compared before the level is overwritten. The bounds passed in count only when the level
        // differs; for the same level they are ignored.
        var levelChanged = playerLevel != Player.Level;
        if (levelChanged)
        {
            Player.Level = playerLevel;
            Player.ExperienceCurrentLevel = expCurrentLevel;
            Player.ExperienceNextLevel = expNextLevel;
        }
        // Comes last because the display reads the experience, level and bounds back from Player.
        Instance.GUIElementPlayerData.UpdateDisplay(levelChanged);
    }

    public static void UpdateSpecialOffersDisplay()
    {
        // A request during the tutorial is dropped, not kept for later.
        if (!TutorialManager.TutorialActive)
            Instance.GUIElementPlayerData.UpdateSpecialOffersDisplay();
    }
}
