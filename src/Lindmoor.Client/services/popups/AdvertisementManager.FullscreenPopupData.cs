using System.Globalization;

namespace Lindmoor.Client;

partial class AdvertisementManager
{
    /// <summary>A promotion picture that the status announced, for the diamond shop or for a web page.</summary>
    public sealed class FullscreenPopupData
    {
        private const string SeenKeyPrefix = "FullscreenDataTimestamp_";

        public long ID { get; init; }

        /// <summary>Below the content server's address.</summary>
        public string PicturePath { get; init; } = "";

        /// <summary><see cref="PaymentLink"/> in any case for the diamond shop; any other text is a web address.</summary>
        public string PromoLink { get; init; } = "";

        public Color BackgroundColor { get; init; }

        /// <summary>Unix seconds, where the popup is to say when it ends.</summary>
        public double? EndDate { get; init; }

        public Texture? BackgroundTexture { get; set; }

        public bool IsForShop => PromoLink.Equals(PaymentLink, StringComparison.OrdinalIgnoreCase);

        /// <summary>Kept in the device's culture; a text that is no moment reads as never.</summary>
        public DateTime? TimestampLastSeen
        {
            get =>
                DateTime.TryParse(Preferences.GetString(SeenKeyPrefix + ID), CultureInfo.CurrentCulture, out var seen)
                    ? seen
                    : null;
            set
            {
                if (value is { } seen)
                    Preferences.SetString(SeenKeyPrefix + ID, seen.ToString(CultureInfo.CurrentCulture));
            }
        }
    }
}
