/*
 * Tells how an advert ended; only COMPLETED is reported to the server.
 */
namespace Lindmoor.Client;

internal enum VideoCompletionState
{
    SKIPPED = 0,
    COMPLETED = 1,
    UNKNOWN = 2,
}
