/*
 * Names three role numbers; default equals Live, so check TryGetData's result before using its
 * value.
 */
namespace Lindmoor.Client.Util.Services.Player;

internal readonly record struct UserRole(int Id) : IPlayerData
{
    public static readonly UserRole Live = new(0);
    public static readonly UserRole Test = new(1);
    public static readonly UserRole Editor = new(2);
}
