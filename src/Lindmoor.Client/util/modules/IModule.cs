namespace Lindmoor.Client.Util.Modules;

/// <summary>A self-contained feature that the game finds through <see cref="ModuleManager"/>.</summary>
internal interface IModule
{
    void OnRegister();

    void OnGameInitialized();

    void Dispose();
}
