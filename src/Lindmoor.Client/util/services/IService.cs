namespace Lindmoor.Client.Util.Services;

/// <summary>A long-lived object that the game finds through <see cref="ServiceManager"/>.</summary>
internal interface IService
{
    void OnRegister();

    void OnUnRegister();

    void OnAllRegistered();

    void OnBeforeSceneChanged();

    void OnAfterSceneChanged();

    void OnSceneReady();
}
