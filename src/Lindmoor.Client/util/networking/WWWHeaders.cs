using System.Text;

namespace Lindmoor.Client.Util.Networking;

/// <summary>Header fields for web requests. Adding a field that is already there throws.</summary>
internal static class WWWHeaders
{
    public static string CreateAuthorization(string aUserName, string aPassword) =>
        "Basic " + Convert.ToBase64String(Encoding.ASCII.GetBytes($"{aUserName}:{aPassword}"));

    extension(Dictionary<string, string> headers)
    {
        public Dictionary<string, string> AddAuthorizationHeader(string aUserName, string aPassword) =>
            headers.AddHeaderField("Authorization", CreateAuthorization(aUserName, aPassword));

        public Dictionary<string, string> AddCookieHeader(string aCookie) => headers.AddHeaderField("Cookie", aCookie);

        public Dictionary<string, string> AddHeaderField(string aFieldName, string aValue)
        {
            headers.Add(aFieldName, aValue);
            return headers;
        }
    }
}
