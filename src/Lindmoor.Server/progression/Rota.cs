namespace Lindmoor.Server;

/// <summary>Divides time into rounds of equal length, the same for every farm, so that nothing has to be stored or started.</summary>
internal readonly record struct Rota(int Hours)
{
    public long RoundAt(DateTimeOffset time) => time.ToUnixTimeSeconds() / (Hours * TimeSpan.SecondsPerHour);

    public DateTimeOffset StartOf(long round) =>
        DateTimeOffset.FromUnixTimeSeconds(round * Hours * TimeSpan.SecondsPerHour);

    public static T Turn<T>(IReadOnlyList<T> entries, long round) => entries[(int)(round % entries.Count)];
}
