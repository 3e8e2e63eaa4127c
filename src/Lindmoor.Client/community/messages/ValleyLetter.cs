namespace Lindmoor.Client;

/// <summary>
/// The body of a letter from the valley: a translated text whose placeholders the letter's further parts fill. A
/// letter with fewer parts than its text asks for keeps the placeholders of those it lacks.
/// </summary>
internal sealed class ValleyLetter(string text, string[] parts)
{
    public string Text { get; private set; } = text;

    public string? Part(int index) => index < parts.Length ? parts[index] : null;

    /// <summary>The part as a whole number, or null.</summary>
    public int? Number(int index) => int.TryParse(Part(index), out var number) ? number : null;

    /// <summary>The part as an id, which may be larger than a whole number holds, or null.</summary>
    public long? Id(int index) => long.TryParse(Part(index), out var id) ? id : null;

    public ValleyLetter Fill(string placeholder, int index) => Part(index) is { } part ? Put(placeholder, part) : this;

    public ValleyLetter Put(string placeholder, string value)
    {
        Text = Text.Replace($"%%{placeholder}%%", value);
        return this;
    }
}
