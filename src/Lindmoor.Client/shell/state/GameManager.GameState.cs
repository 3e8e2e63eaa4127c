namespace Lindmoor.Client;

partial class GameManager
{
    /// <summary>The window or mode that has the screen. There is no stack: entering one state leaves the other.</summary>
    public enum GameState
    {
        Overview,
        Shop,
        Relations,
        Build,
        Production,
        Trading,
        WholesaleCustomer,
        PeriodicCustomer,
        Obstacle,
        Storage,
        Search,
        Message,
        Extension,
        StoryQuest,
        Task,
        SkipTaskCooldown,
        Profile,
        Tree,
        Tavern,
        Guild,
        Error,
        Library,
        Ponystable,
        Ponyride,
        Newspaper,
    }
}
