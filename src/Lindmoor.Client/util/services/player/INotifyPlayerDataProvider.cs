namespace Lindmoor.Client.Util.Services.Player;

internal interface INotifyPlayerDataProvider<T> : IPlayerDataProvider<T>
    where T : IPlayerData
{
    event Action<T> ValueChanged;
}
