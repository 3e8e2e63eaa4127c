namespace Lindmoor.Server;

partial class Farm
{
    /// <summary>Adverts watched to their end on the day that began at <see cref="VideoDay"/>.</summary>
    public int VideosWatched { get; set; }

    public DateTimeOffset VideoDay { get; set; }

    public DateTimeOffset NextVideo { get; set; }

    public int VideoShards { get; set; }
}
