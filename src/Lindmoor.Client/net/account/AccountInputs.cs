namespace Lindmoor.Client;

/// <summary>The inputs of the account windows, each with the characters that it keeps.</summary>
internal static class AccountInputs
{
    private const int Width = 420;

    /// <param name="alsoKept">What a name may hold besides letters and digits.</param>
    public static TextInput Name(string? submit = null, string alsoKept = "_")
    {
        var input = Theme.Input("account_name", submit).Wide(Width);
        input.Filter = Keeping(character => char.IsLetterOrDigit(character) || alsoKept.Contains(character));
        return input;
    }

    public static TextInput Password(string submit)
    {
        var input = Secret("account_password", submit);
        input.Filter = Keeping(character =>
            char.IsLetterOrDigit(character) || char.IsSymbol(character) || char.IsPunctuation(character)
        );
        return input;
    }

    public static TextInput Secret(string placeholderKey, string? submit = null)
    {
        var input = Theme.Input(placeholderKey, submit).Wide(Width);
        input.Masked = true;
        return input;
    }

    private static InputFilter Keeping(Func<char, bool> isKept) => (_, _, typed) => isKept(typed) ? typed : '\0';
}
