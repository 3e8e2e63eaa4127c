namespace Lindmoor.Client.Util.Services;

/// <summary>A service that takes several frames to start and to stop.</summary>
internal interface IInitializeableService : IService
{
    bool IsInitialized { get; }

    float Progress { get; }

    string InitializeMessage { get; }

    GameInitializingPriorities Priority { get; }

    IEnumerable<Wait> Initialize();

    IEnumerable<Wait> Deinitialize();

    void OnEverythingInitialized();
}
