/*
 * Ranks a notification channel's importance in ascending order, from Low (0) to High (2).
 */
namespace Lindmoor.Client;

internal enum NotificationImportance
{
    Low,
    Default,
    High,
}
