/*
 * Lets PlayerDataUtility find a service by the type of player value it provides.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal interface IPlayerDataProvider<T> : IService
    where T : IPlayerData
{
    T Value { get; }
}
