/*
 * Names two times of day; Day, being 0, is the default.
 */
namespace Lindmoor.Server;

public enum TimeOfDay
{
    Day,
    Night,
}
