/*
 * Holds one package of the package server's answer; ServerPayPackagesRequest copies Base, Bonus,
 * Tier and PackageName into a PaymentItem and derives the bonus flag from BonusPremium.
 */
namespace Lindmoor.Client.Services.Payment;

internal sealed record SaveGameServerPackage
{
    public string Id { get; init; } = "";
    public int Base { get; init; }
    public int Bonus { get; init; }
    public float Price { get; init; }
    public string Tier { get; init; } = "";
    public int Action { get; init; }
    public string PackageName { get; init; } = "";
    public long Created { get; init; }
    public int Total { get; init; }
    public int BonusPremium { get; init; }
}
