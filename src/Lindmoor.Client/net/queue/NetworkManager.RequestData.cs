namespace Lindmoor.Client;

partial class NetworkManager
{
    private sealed record RequestData(string Function, string Envelope, CallbackAction CallbackAction)
    {
        public Dictionary<string, string> Form => new() { ["data"] = Envelope };

        /// <summary>The request as logs and error reports may show it.</summary>
        public string DebugRequest => $"{Function}: Request: {Secrets.Mask(Envelope)}";
    }
}
