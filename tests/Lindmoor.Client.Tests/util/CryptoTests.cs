using System.Text.Json;
using Lindmoor.Client.Util.Crypto;
using Lindmoor.Client.Util.Extensions;
using Lindmoor.Client.Util.Identifiers;
using Lindmoor.Client.Util.Networking;

namespace Lindmoor.Client.Util.Tests;

public sealed class CryptoTests : UtilTest
{
    [Fact]
    public void Digests_and_headers_are_what_a_peer_expects()
    {
        Assert.Equal("900150983cd24fb0d6963f7d28e17f72", CryptoHelper.CreateMD5("abc"));
        Assert.Equal(CryptoHelper.CreateMD5("K?se"), MD5Helper.CalculateHash("Käse"));
        Assert.NotEqual(CryptoHelper.CreateMD5("Käse"), MD5Helper.CalculateHash("Käse"));
        Assert.Equal(
            "Basic YW5uOg==",
            new Dictionary<string, string>().AddAuthorizationHeader("ann", "")["Authorization"]
        );

        Assert.Matches("^[0-9a-f]{16}$", CryptoHelper.GetRandomString(16));
        Assert.NotEqual(CryptoHelper.GetRandomString(16), CryptoHelper.GetRandomString(16));
        Assert.Throws<ArgumentOutOfRangeException>(() => CryptoHelper.GetRandomString(65));
    }

    [Fact]
    public void A_masked_preference_replaces_the_plain_one_and_a_damaged_one_gives_the_default()
    {
        Preferences.SetInt("hay", 3);
        EncryptedPreferences.Setup("");
        Assert.Throws<InvalidOperationException>(() => EncryptedPreferences.SetInt("hay", 5));

        EncryptedPreferences.Setup("key");
        Assert.Equal(3, EncryptedPreferences.GetInt("hay"));
        EncryptedPreferences.SetInt("hay", 5);
        Assert.Equal(
            (false, "Xg==", 5),
            (Preferences.Has("hay"), Preferences.GetString("hay_encoded"), EncryptedPreferences.GetInt("hay"))
        );

        EncryptedPreferences.SetString("hay", "Käse 🐄");
        Assert.Equal(("Käse 🐄", 7), (EncryptedPreferences.GetString("hay"), EncryptedPreferences.GetInt("hay", 7)));
        Preferences.SetString("hay_encoded", "not base 64!");
        Assert.Equal(("", 7f), (EncryptedPreferences.GetString("hay"), EncryptedPreferences.GetFloat("hay", 7)));
    }

    [Fact]
    public void Masking_twice_gives_a_text_back_even_by_way_of_lone_surrogates()
    {
        StringExtensions.Setup([0x01, 0xD8, 0x7F]);
        var hidden = "Lindmoor".GetBytes().Mask();

        Assert.Equal('\uD84D', hidden[0]);
        Assert.Equal("Lindmoor", hidden.Mask().GetString());
    }

    [Fact]
    public void The_device_identifier_is_made_once_and_never_gives_the_login_away()
    {
        var identifier = UniqueIdentifier.GetUniqueDeviceIdentifier(hash: true, "salt");
        Assert.Matches("^[0-9A-F]{128}$", identifier);
        Assert.Equal(identifier, UniqueIdentifier.GetUniqueDeviceIdentifier(hash: false, "other"));

        UniqueIdentifier.DeleteIdentifier();
        Assert.EndsWith("|other", UniqueIdentifier.GetUniqueDeviceIdentifier(hash: false, "other"));
        Assert.DoesNotContain(Device.Id, UniqueIdentifier.Identifier);
    }

    [Fact]
    public void A_new_uid_skips_one_that_was_read_back()
    {
        int latest = new Uid();
        var place = Enumerable.Range(0, 1000).First(index => Uid.Permutation.GetPermutatedIndex(index) == latest);

        // Reading one back uses up a place of its own.
        JsonSerializer.Deserialize<Uid>($$"""{"Id":{{Uid.Permutation.GetPermutatedIndex(place + 2)}}}""");
        Assert.Equal(Uid.Permutation.GetPermutatedIndex(place + 3), new Uid().Id);
    }
}
