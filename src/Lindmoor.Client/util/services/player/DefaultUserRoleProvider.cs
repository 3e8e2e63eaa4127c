namespace Lindmoor.Client.Util.Services.Player;

/// <summary>Makes everybody an ordinary player. It holds nothing, so it has no use for the service hooks.</summary>
internal sealed class DefaultUserRoleProvider : IPlayerDataProvider<UserRole>
{
    public UserRole Value => UserRole.Live;

    void IService.OnRegister() { }

    void IService.OnUnRegister() { }

    void IService.OnAllRegistered() { }

    void IService.OnBeforeSceneChanged() { }

    void IService.OnAfterSceneChanged() { }

    void IService.OnSceneReady() { }
}
