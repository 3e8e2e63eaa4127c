namespace Lindmoor.Client;

partial class NetworkCallbacks
{
    private static readonly (string Prefix, StoryQuestManager.StoryQuestElementType Type)[] StoryNeeds =
    [
        ("structure_1_", StoryQuestManager.StoryQuestElementType.Structure),
        ("structure_2_", StoryQuestManager.StoryQuestElementType.Structure),
        ("animal_", StoryQuestManager.StoryQuestElementType.Animal),
        ("item_1_", StoryQuestManager.StoryQuestElementType.Item),
        ("item_2_", StoryQuestManager.StoryQuestElementType.Item),
        ("item_3_", StoryQuestManager.StoryQuestElementType.Item),
    ];

    /// <summary>
    /// The quests are the own farm's. A level or a good gained on a friend's farm asks for them there too, and they wait,
    /// with the glow of a new one, until the farm's load at home reads them again.
    /// </summary>
    public static void GetStoryQuestOverviewCallback(IJsonResult response)
    {
        if (GameManager.IsVisiting)
            return;

        var data = response.ToObject();
        if (data.ContainsKey("storytasks"))
            StoryQuestManager.InitializeCallback([
                .. data.Objects("storytasks")
                    .Select(entry => ReturnStoryQuest(entry, data.ArrayOrEmpty("taskDetails"))),
            ]);
    }

    public static void GetStoryQuestRewardCallback(IJsonResult response)
    {
        var data = response.ToObject();
        UpdateRepeatingData(data, pointsOnly: false);
        if (data.ContainsKey("itemChanges"))
            AddItems(data.GetArray("itemChanges"), null);
        NetworkRequests.GetStoryQuestOverview();

        // Despite its name this is the quest's number, not the id that the claim was sent with.
        StoryQuestManager.GetRewardCallback(data.GetInt("storyQuestID"));
    }

    private static StoryQuestManager.StoryQuest ReturnStoryQuest(JsonObject data, JsonArray details)
    {
        var number = data.GetInt("quest_id");
        var rewards = details.Objects().LastOrDefault(entry => entry.GetInt("id") == number) ?? [];
        return new()
        {
            ID = data.GetLong("id"),
            QuestID = number,
            Rewarded = data.GetInt("rewarded") == 1,
            Finished = data.GetInt("finished") == 1,
            Elements =
            [
                .. StoryNeeds
                    .Select(need => ReturnStoryQuestElement(data, need.Prefix, need.Type))
                    .Where(need => need.AmountNeeded > 0),
            ],
            RewardMoney = rewards.GetInt("reward_money"),
            RewardDiamonds = rewards.GetInt("reward_coins"),
            RewardExp = rewards.GetInt("reward_points"),
            RewardItems = ReturnItemList(rewards.ArrayOrEmpty("reward_items")),
        };
    }

    private static StoryQuestManager.StoryQuestElement ReturnStoryQuestElement(
        JsonObject data,
        string prefix,
        StoryQuestManager.StoryQuestElementType type
    ) => new(data.GetInt(prefix + "id"), type, data.GetInt(prefix + "need"), data.GetInt(prefix + "have"));
}
