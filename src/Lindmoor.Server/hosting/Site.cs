/*
 * Builds a table of ready-made answers at construction, from the pages of pages.yaml and the
 * picture folders, which LoopbackHost then looks up by request path. Later changes to those files
 * therefore show only in a new Site. LoopbackHost also sets BaseUrl once it has a socket, so links
 * made earlier lack the port.
 */
using System.Net;
using System.Text;

namespace Lindmoor.Server;

/// <summary>The pages and pictures that the server hands out. A request only ever picks from this table.</summary>
internal sealed class Site
{
    private readonly Dictionary<string, Document> documents = [];

    public Site(DataFiles files)
    {
        foreach (var (name, page) in files.Load<Dictionary<string, Page>>("pages.yaml"))
            documents["/" + name] = new Document("text/html; charset=utf-8", Encoding.UTF8.GetBytes(page.ToHtml()));
        // The names include their folder, so a story's picture is found at "/newspaper/" plus its
        // file name.
        foreach (var picture in files.In("pictures", "*.png").Concat(files.In(NewsTerms.PictureFolder, "*.png")))
            documents["/" + picture] = new Document("image/png", files.LoadBytes(picture));
        foreach (var picture in files.In(NewsTerms.SampleFolder, "*.jpg"))
            documents["/" + picture] = new Document("image/jpeg", files.LoadBytes(picture));
    }

    /// <summary>The server's own address, which has a port once it listens.</summary>
    public Uri BaseUrl { get; set; } = new("http://127.0.0.1/");

    public string LinkTo(string page) => new Uri(BaseUrl, page).AbsoluteUri;

    /// <summary>
    /// Matches the whole path, case included; null becomes a 404.
    /// </summary>
    public Document? Find(string path) => documents.GetValueOrDefault(path);

    /// <summary>
    /// Requests share one Content array, so it must not be modified.
    /// </summary>
    internal sealed record Document(string ContentType, byte[] Content);

    private sealed class Page
    {
        public required string Title { get; init; }
        public required string Text { get; init; }

        /// <summary>
        /// Encoding makes markup in the YAML show as plain text.
        /// </summary>
        public string ToHtml() =>
            $"""
                <!doctype html>
                <html lang="en">
                <title>Lindmoor: {WebUtility.HtmlEncode(Title)}</title>
                <body style="max-width: 36em; margin: 4em auto; font: 18px/1.5 sans-serif; color: #5e3b22; background: #fff8e6">
                <h1>{WebUtility.HtmlEncode(Title)}</h1>
                <p>{WebUtility.HtmlEncode(Text)}</p>
                </html>
                """;
    }
}
