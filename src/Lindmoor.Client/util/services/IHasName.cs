namespace Lindmoor.Client.Util.Services;

internal interface IHasName
{
    string Name { get; }
}
