using Lindmoor.Client;
using Lindmoor.Server;
using Microsoft.Extensions.Configuration;

namespace Lindmoor;

/// <summary>The settings file beside the program.</summary>
public sealed record Settings
{
    public string Locale { get; init; } = "";
    public ClientSettings Client { get; init; } = new();

    /// <summary>What the local payment server checks the game's signatures with.</summary>
    public PaymentSignature Payment => new(Client.PaymentSignaturePrefix, Client.PaymentSignatureKey);

    /// <exception cref="StartupException">The file is missing, is no JSON, or holds an unknown key or a wrong value.</exception>
    public static Settings Load()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "settings.json");
        try
        {
            using var file = File.OpenRead(path);
            var settings = new ConfigurationBuilder()
                .AddJsonStream(file)
                .Build()
                .Get<Settings>(binder => binder.ErrorOnUnknownConfiguration = true);
            if (settings is not { Client.StatusPollSeconds: > 0 })
                throw new InvalidDataException("Client.StatusPollSeconds must be above 0.");
            if (settings.Client.Camera is not { ZoomMin: > 0 } camera || camera.ZoomMax < camera.ZoomMin)
                throw new InvalidDataException("Client.Camera.ZoomMin must be above 0, and no more than ZoomMax.");
            if (settings.Client.TextMask.Length % 2 != 0 || !settings.Client.TextMask.All(char.IsAsciiHexDigit))
                throw new InvalidDataException("Client.TextMask must be bytes in hexadecimal digits.");
            return settings;
        }
        catch (Exception cause)
        {
            throw new StartupException($"The settings file {path} is broken: {cause.Message}", cause);
        }
    }
}
