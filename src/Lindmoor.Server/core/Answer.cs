namespace Lindmoor.Server;

/// <summary>
/// The object that an action answers with. Values are numbers, texts, sequences, anonymous objects and further answers.
/// A null is left out, here and in anonymous objects, because the client goes by the presence of keys.
/// </summary>
internal sealed class Answer : Dictionary<string, object>
{
    public Answer() { }

    public Answer(string response) => this["response"] = response;

    public new object? this[string key]
    {
        get => this.GetValueOrDefault(key);
        set
        {
            if (value is null)
                Remove(key);
            else
                base[key] = value;
        }
    }

    /// <summary>Takes over the other answer's keys: a grouped answer is the flat union of single ones.</summary>
    public Answer Include(Answer other)
    {
        foreach (var (key, value) in other)
            this[key] = value;
        return this;
    }
}
