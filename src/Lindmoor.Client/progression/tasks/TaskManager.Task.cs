namespace Lindmoor.Client;

partial class TaskManager
{
    /// <summary>The names are part of the text keys.</summary>
    public enum TaskType
    {
        Produce,
        DecorationWork,
        DecorationBuild,
        Build,
        BuildBuilding,
        BuildTree,
        BuildField,
        BuildStable,
        Obstacles,
        Extensions,
        Upgrades,
        Customer,
        Friends,
        Harvest,
        ChangeName,
        Renovate,
    }

    public sealed class Task
    {
        public int CharacterID { get; init; }
        public int CurrentAmount { get; init; }
        public int GoalAmount { get; init; }

        /// <summary>Also the id of the character who brings it.</summary>
        public int ID { get; init; }

        /// <summary>A task of the introduction, which cannot be cancelled.</summary>
        public bool IsTutorial { get; init; }
        public int RewardAmount { get; init; }

        /// <summary>An item's id, or one of the ids of <see cref="Reward"/>.</summary>
        public int RewardID { get; init; }

        /// <summary>Seconds until the character comes.</summary>
        public float StartTime { get; set; }

        /// <summary>The item or the structure type that the task is about.</summary>
        public int TargetID { get; init; }
        public TaskType Type { get; init; }

        public bool IsActive => StartTime <= 0;
        public bool IsDone => CurrentAmount >= GoalAmount;
    }
}
