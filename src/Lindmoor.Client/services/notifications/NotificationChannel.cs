/*
 * Describes a channel for RegisterChannel; as a record, it compares by value.
 */
namespace Lindmoor.Client;

internal sealed record NotificationChannel(
    string Id,
    string Name,
    string Description,
    NotificationImportance Importance
);
