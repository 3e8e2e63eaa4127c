namespace Lindmoor.Client;

partial class NetworkManager
{
    private sealed record RequestData(
        string Function,
        JsonParser.JsonTable Parameters,
        string Envelope,
        CallbackAction CallbackAction
    )
    {
        public bool PredatesLoad { get; set; }

        /// <summary>Whether a load of a farm asked for it, rather than the player or the game going on.</summary>
        public bool LoadsFarm { get; init; }

        /// <summary>The request as logs and error reports may show it.</summary>
        public string DebugRequest => $"{Function}: Request: {Secrets.Mask(Envelope)}";

        // No time-out: a transfer that is given up is sent again, and a slow server would then act on it twice.
        public Transfer Post() =>
            Transfer.Start(
                new(HttpMethod.Post, new(GameUrl))
                {
                    Form = new Dictionary<string, string> { ["data"] = Envelope },
                    Timeout = Timeout.InfiniteTimeSpan,
                }
            );
    }
}
