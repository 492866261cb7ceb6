/*
 * Fills the placeholder in a list of texts with one fact, such as the product name or the privacy
 * link. The pop-up's Init calls Replace on each of its Fields. Replace takes the fact from
 * GetData, which picks it by KeytoReplace and then sets its case by TextFormat.
 */
using Engine.UI;
using Korvid.Services.Monetization;

namespace Korvid.Services.ExternalServices.GDPR;

public sealed partial class KorvidGDPRPopUp
{
    /// <summary>Puts a fact about the program wherever its texts say <see cref="Placeholder"/>.</summary>
    [Cloned]
    public sealed class FieldApplier
    {
        public const string Placeholder = "@%";

        public List<Text?> texts = [];
        public KEY_TO_REPLACE KeytoReplace;
        public TEXT_FORMAT TextFormat;

        /// <summary>The facts that a text can ask for.</summary>
        public enum KEY_TO_REPLACE
        {
            APP_NAME = 0,
            ORGANISATION = 1,
            ACCOUNT_PRIVACY_LINK = 2,
        }

        /// <summary>The case that the fact is written in.</summary>
        public enum TEXT_FORMAT
        {
            NO_MODIF = 0,
            FORCE_UPPER = 1,
            FORCE_LOWER = 2,
        }

        /// <summary>
        /// Overwrites the texts themselves, so the placeholder is used up: with the product name
        /// "Foo" and FORCE_UPPER, "@% and @%" becomes "FOO and FOO", and a later call finds nothing
        /// to replace.
        /// </summary>
        public void Replace()
        {
            var data = GetData();
            foreach (var text in texts)
            {
                if (Exists(text))
                    text.Content = text.Content.Replace(Placeholder, data, StringComparison.Ordinal);
            }
        }

        /// <summary>
        /// An undefined key yields the "KEY NOT FOUND" text, which still goes through the case step
        /// below.
        /// </summary>
        public string GetData()
        {
            var data = KeytoReplace switch
            {
                KEY_TO_REPLACE.APP_NAME => Device.Facts.ProductName,
                KEY_TO_REPLACE.ORGANISATION => Device.Facts.CompanyName,
                KEY_TO_REPLACE.ACCOUNT_PRIVACY_LINK => MonetizationConfig.Instance.Gdpr.linkToPrivacy,
                _ => "KEY NOT FOUND",
            };

            return TextFormat switch
            {
                TEXT_FORMAT.FORCE_UPPER => data.ToUpperInvariant(),
                TEXT_FORMAT.FORCE_LOWER => data.ToLowerInvariant(),
                _ => data,
            };
        }
    }
}
