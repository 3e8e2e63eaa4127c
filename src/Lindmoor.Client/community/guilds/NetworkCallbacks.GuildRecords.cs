/*
 * Maps JSON objects from the server to GuildManager records. The Return methods build a new record
 * from one object and serve as projections when a callback reads a list; the Read methods write a
 * part of the answer into a guild that the caller passes in. Most fields have a default, so an
 * absent key gives 0, false or empty text instead of failing. The JSON keys often differ from the
 * property names, so the key strings must follow the server and not the C# side. Coins in the JSON
 * become the Premium fields here.
 */
namespace Lindmoor.Client;

/// <summary>The guild's records as the server writes them.</summary>
partial class NetworkCallbacks
{
    /// <summary>A guild of a list, or the first of a guild info answer.</summary>
    public static GuildManager.Guild ReturnGuild(JsonObject data) =>
        new()
        {
            ID = data.GetInt("id"),
            Name = data.GetString("name", "") ?? "",
            Description = data.GetString("description", "") ?? "",
            Language = data.GetString("language", "") ?? "",
            MemberMinLevel = data.GetInt("memberMinlevel", 0),
            MinLevel = data.GetInt("memberMinlevel", 0),
            MemberAmount = data.GetInt("memberAmount", 0),
            MemberMaximum = data.GetInt("memberMaximum", 0),
            Points = data.GetDouble("points", 0),
            BasePoints = data.GetDouble("basePoints", 0),
            TargetPoints = data.GetDouble("targetPoints", 0),
            Level = data.GetInt("level", 0),
            InviteOnly = data.GetInt("inviteOnly", 0) == 1,
            ContestsWon = data.GetInt("contestWins", 0),
            AchievementsAchieved = data.GetInt("achievementAmount", 0),
            Rank = data.GetInt("rank", 0),
        };

    /// <summary>
    /// KudosSpent is filled from points and Name from username. LastLoggedIn is a number of seconds
    /// elapsed since the login, not a point in time, so a larger value means a longer absence.
    /// JoinDate keeps the server's text unparsed.
    /// </summary>
    public static GuildManager.GuildMember ReturnGuildMember(JsonObject data) =>
        new()
        {
            AvatarID = data.GetInt("avatar", 0),
            GuildID = data.GetInt("guildID", 0),
            ID = data.GetInt("id"),
            JoinDate = data.GetString("date", "") ?? "",
            KudosSpent = data.GetInt("points", 0),
            Level = data.GetInt("level", 0),
            Name = data.GetString("username", "") ?? "",
            Role = data.GetInt("role", 0),
            UserID = data.GetLong("userID", 0),
            LastLoggedIn = data.GetInt("seconds_since_last_login", 0),
            ContestContribution = data.GetInt("contestContribution", 0),
            ContestItem = data.GetInt("contestItem", 0),
        };

    public static GuildManager.Achievement ReturnGuildAchievement(JsonObject data)
    {
        // An achievement without rewards gets an empty object, so that the reads below need no
        // null test and each reward becomes 0. With rewards of {"money": 500}, RewardMoney is 500
        // and the other rewards are 0.
        var rewards = data.OptionalObject("rewards") ?? [];
        return new()
        {
            CurrentAmount = data.GetInt("currentAmount", 0),
            ID = data.GetInt("achievementId", 0),
            Level = data.GetInt("level", 0),
            Name = data.GetString("name", "") ?? "",
            RewardContestBuff = rewards.GetInt("contestBuff", 0),
            RewardMemberPoints = rewards.GetInt("memberPoints", 0),
            RewardMoney = rewards.GetInt("money", 0),
            RewardPoints = rewards.GetInt("points", 0),
            RewardPremium = rewards.GetInt("coins", 0),
            Special = data.GetInt("special", 0),
            TargetAmount = data.GetInt("targetAmount", 0),
            Type = data.GetString("type"),
        };
    }

    /// <summary>
    /// Currency comes from the key type. The two bonuses keep the server's numbers as they are,
    /// unlike the donation buffs, which go through GuildManager.BuffPercent.
    /// </summary>
    public static GuildManager.ContestBuff ReturnContestBuff(JsonObject data) =>
        new()
        {
            Currency = data.GetString("type", "") ?? "",
            GuildXPBonus = data.GetFloat("multiPoints", 0),
            ID = data.GetInt("id"),
            MemberKudosBonus = data.GetFloat("multiMemberPoints", 0),
            Price = data.GetInt("price", 0),
        };

    public static GuildManager.DonationTarget ReturnDonationTarget(JsonObject data)
    {
        // Read ahead of the record because it is used twice: as a field of its own and as the
        // argument by which BuffPercent converts the amount. A missing buffAmount is passed on as
        // 1, not 0.
        var buffType = data.GetString("buffType", "") ?? "";
        return new()
        {
            BuffAmountInPercent = GuildManager.BuffPercent(data.GetFloat("buffAmount", 1), buffType),
            BuffTime = data.GetInt("buffTime", 0),
            BuffType = buffType,
            ID = data.GetInt("id"),
            TargetAmount = data.GetInt("targetAmount", 0),
            TargetTime = data.GetInt("targetTime", 0),
            TargetType = data.GetString("targetType", "") ?? "",
        };
    }

    /// <summary>
    /// IsTaken is read as a boolean, whereas other flags in these records, such as pinned and
    /// isUnlocked, arrive as numbers and are compared with 1.
    /// </summary>
    public static GuildManager.KudosReward ReturnKudosReward(JsonObject data) =>
        new()
        {
            ID = data.GetInt("id"),
            IsTaken = data.GetBool("taken", false),
            KudosNeeded = data.GetInt("pointsNeed", 0),
            RewardAmount = data.GetInt("rewardAmount", 0),
            RewardConfigID = data.GetInt("rewardConfigId", 0),
            RewardType = data.GetString("rewardType", "") ?? "",
        };

    /// <summary>
    /// Action and ActionDetails are read without a default, while UserName is never null. Time is
    /// converted from ts by GuildManager.LocalTime, which gets 0 if the key is absent.
    /// </summary>
    public static GuildManager.LogEntry ReturnGuildLogEntry(JsonObject data) =>
        new()
        {
            Action = data.GetString("action"),
            ActionDetails = data.GetString("actionDetail"),
            GuildID = data.GetInt("guildId", 0),
            ID = data.GetInt("id", 0),
            ItemAmount = data.GetInt("itemAmount", 0),
            ItemID = data.GetInt("itemId", 0),
            Money = data.GetInt("money", 0),
            Points = data.GetInt("points", 0),
            Premiun = data.GetInt("coins", 0),
            Time = GuildManager.LocalTime(data.GetDouble("ts", 0)),
            UserName = data.GetString("userName", "") ?? "",
        };

    /// <summary>
    /// UserID has a meaning beyond the sender: GetGuildMessagesCallback takes 0 for a message by
    /// the server and translates its body. A missing userId also gives 0 and is treated the same
    /// way. Pinned is true for the number 1 only.
    /// </summary>
    public static GuildManager.MessageEntry ReturnGuildMessage(JsonObject data) =>
        new()
        {
            GuildID = data.GetInt("guildId", 0),
            ID = data.GetInt("id"),
            Message = data.GetString("body", "") ?? "",
            Pinned = data.GetInt("pinned", 0) == 1,
            Time = GuildManager.LocalTime(data.GetDouble("ts", 0)),
            UserID = data.GetLong("userId", 0),
            UserName = data.GetString("userName", "") ?? "",
        };

    public static GuildManager.StorageSlot ReturnStorageSlot(JsonObject data)
    {
        // The server sends one price and a flag for its currency. An unlockPrice of 250 with isHC
        // 1 gives CostPremium 250 and CostMoney 0; with isHC 0 it is the other way round.
        var price = data.GetInt("unlockPrice", 0);
        var paidInDiamonds = data.GetInt("isHC", 0) == 1;
        // Unlike the unlock price, the upgrade price is an object with an amount per currency. If
        // it is absent, both upgrade prices are 0.
        var upgrade = data.OptionalObject("upgradePrice");
        // UpgradeCapacity is the gain and not the new total: a maximum of 100 and a nextMaximum of
        // 150 give 50.
        return new()
        {
            Amount = data.GetInt("amount", 0),
            Capacity = data.GetInt("maximum", 0),
            CostMoney = paidInDiamonds ? 0 : price,
            CostPremium = paidInDiamonds ? price : 0,
            ID = data.GetInt("id"),
            ItemID = data.GetInt("itemID", 0),
            Unlocked = data.GetInt("isUnlocked", 0) == 1,
            UpgradeCapacity = data.GetInt("nextMaximum", 0) - data.GetInt("maximum", 0),
            UpgradePriceMoney = upgrade?.GetInt("money", 0) ?? 0,
            UpgradePricePremium = upgrade?.GetInt("coins", 0) ?? 0,
        };
    }

    /// <summary>
    /// Overwrites all six slot fields, and a key that is absent sets its field to 0. Pass the
    /// complete slots object, not a partial update.
    /// </summary>
    private static void ReadMemberSlots(GuildManager.Guild guild, JsonObject slots)
    {
        guild.PossibleVCSlots = slots.GetInt("possibleVCSlots", 0);
        guild.SlotsVCBought = slots.GetInt("slotsVCBought", 0);
        guild.NextSlotVCPrice = slots.GetInt("nextSlotVCPrice", 0);
        guild.PossibleHCSlots = slots.GetInt("possibleHCSlots", 0);
        guild.SlotsHCBought = slots.GetInt("slotsHCBought", 0);
        guild.NextSlotHCPrice = slots.GetInt("nextSlotHCPrice", 0);
    }

    /// <summary>
    /// Replaces the cash and the donation target together, so an object without target keys also
    /// clears the target. A target ID of 0 is the state that GuildAbortDonationTargetCallback sets
    /// once a target is gone. SetGuildDonationTargetCallback uses this method for the guildCash
    /// part of its answer.
    /// </summary>
    private static void ReadGuildCash(GuildManager.Guild guild, JsonObject cash)
    {
        guild.GuildCashMoney = cash.GetInt("money", 0);
        guild.GuildCashPremium = cash.GetInt("coins", 0);
        guild.GuildCashTargetEnd = cash.GetInt("targetEnd", 0);
        guild.GuildCashTargetAmount = cash.GetInt("targetAmount", 0);
        guild.GuildCashCurrentAmount = cash.GetInt("currentAmount", 0);
        guild.GuildCashTargetID = cash.GetInt("targetId", 0);
        guild.GuildCashTargetType = cash.GetString("targetType", "") ?? "";
    }

    private static void ReadGuildBuff(GuildManager.Guild guild, JsonObject buff)
    {
        guild.GuildBuffEnd = buff.GetDouble("buffEnd", 0);
        // Must be set before the percentage, because the next line reads it back from the guild to
        // choose the conversion.
        guild.GuildBuffType = buff.GetString("buffType", "") ?? "";
        guild.GuildBuffAmountInPercent = GuildManager.BuffPercent(buff.GetFloat("buffAmount", 1), guild.GuildBuffType);
    }
}
