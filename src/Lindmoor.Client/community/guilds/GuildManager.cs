namespace Lindmoor.Client;

/// <summary>
/// The client's copy of the player's guild and of what the guild window has picked. It lives with the content, so the
/// state and its countdowns outlast a reload of the farm; the guild state is asked for anew at every load all the same.
/// </summary>
internal sealed partial class GuildManager : Component
{
    public const int GuildBuildingID = StructureTypes.Guild;

    /// <summary>Where the closed window leaves the stored position: no camera return matches it.</summary>
    public static readonly Vector3 NoCameraPosition = new(-1000);

    public static GuildManager Instance { get; private set; } = null!;

    /// <summary>
    /// Null while the player is in no guild. A lost guild takes its contests along: the results to claim, and the
    /// contest running, which the contest event's page would otherwise still show.
    /// </summary>
    public static Guild? MyGuild
    {
        get;
        set
        {
            if (field is not null && value is null)
            {
                EventManager.ForgetEndedGuildContests();
                CurrentGuildContest = null;
                GUIGuildContests.UpdateCurrentContest(null);
            }
            field = value;
        }
    }

    public static bool PlayerIsGuildMember => MyGuild is not null;

    /// <summary>The player's own member record, once the member list is there.</summary>
    public static GuildMember? Me =>
        GameManager.HasPlayer ? MyGuild?.Members?.Find(member => member.UserID == GameManager.Player.ID) : null;

    public static int CreationCostMoney { get; set; }
    public static int CreationCostPremium { get; set; }

    /// <summary>From sending a founding or a joining until its answer; the guild house ignores taps meanwhile.</summary>
    public static bool CreationOrJoiningInProgress { get; set; }

    /// <summary>The application that the letter on screen brings; 0 for none, which is never accepted.</summary>
    public static long CurrentApplicationID { get; set; }

    /// <summary>The invitation that the letter on screen brings; 0 for none, which is never accepted.</summary>
    public static long CurrentInvitationID { get; set; }

    /// <summary>The one page shared by the guild list and both rankings; the log keeps its own.</summary>
    public static int CurrentGuildPage { get; set; } = 1;

    /// <summary>The guild picked in the list or the ranking, which a join or an application is for.</summary>
    public static Guild? CurrentSelectedGuild { get; set; }

    public static MessageEntry? CurrentSelectedMessage { get; set; }

    /// <summary>Null while no contest runs.</summary>
    public static Contest? CurrentGuildContest { get; set; }

    /// <summary>The targets the leaders can choose from.</summary>
    public static List<DonationTarget>? DonationTargets { get; set; }

    /// <summary>The kinds of log line that the log leaves out.</summary>
    public static List<string> LogMessagesFilter { get; private set; } = [];

    /// <summary>Kudos for each unit of money given to the guild cash.</summary>
    public static float MoneyToKudosValue { get; set; }

    /// <summary>Kudos for each diamond given to the guild cash.</summary>
    public static float PremiumToKudosValue { get; set; }

    /// <summary>Where the camera rig stood when the guild window opened. A return to it reopens the contests.</summary>
    public static Vector3 StoredCameraPosition { get; set; }

    public static int StoreRoomMaximumSlotsPerType { get; set; }
    public static int StoreRoomCurrentMoneySlots { get; set; }
    public static int StoreRoomCurrentPremiumSlots { get; set; }
    public static int StoreRoomSlotCostMoney { get; set; }
    public static int StoreRoomSlotCostPremium { get; set; }

    /// <summary>The storage room's slots as the server last told them.</summary>
    public static List<StorageSlot> StoreRoomSlots { get; set; } = [];

    /// <summary>Switches the guild's requests at load end and on resume on.</summary>
    public bool guildFeatureEnabled { get; init; } = true;

    public bool guildFeatureActive => guildFeatureEnabled;

    protected override void OnCreate()
    {
        Instance = this;
        MyGuild = null;
        StoreRoomSlots = [];
        CurrentSelectedGuild = null;
        LogMessagesFilter = [];
        CurrentGuildPage = 1;
    }
}
