namespace Lindmoor.Server;

/// <summary>
/// Marks a method of some <see cref="Rules"/> as the answer to a named action. A <see cref="Farm"/> parameter makes the
/// action demand a session; one further parameter, a record, receives the request's data.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
internal sealed class ActionAttribute(string name) : Attribute
{
    public string Name => name;
}
