/*
 * Builds three tables, Texts, Sprites and Resources, which map a fixed beginning to full names the
 * client may ask for. Names come mostly from Each, which fills a pattern with values from the
 * catalogue, the client's enums and static lists, or the server's YAML and C# files under
 * Sources.Folder. Values, GuildMedals and EventPrefixes parse the YAML anew on each call, so new
 * data shows up without a change here, while a few counts and names are fixed by hand. Nothing is
 * cached: reading a table builds a new dictionary. An empty list keeps a beginning in the table
 * without predicting names for it.
 */
using System.Text.RegularExpressions;
using Lindmoor.Client.Services.Payment;
using Lindmoor.Server;
using YamlDotNet.RepresentationModel;
using static Lindmoor.Client.SkinManager;
using Families = System.Collections.Generic.Dictionary<string, System.Collections.Generic.IEnumerable<string>>;

namespace Lindmoor.Play.Tests;

/// <summary>Every name that the client can put together from what the local server sends, by its fixed beginning.</summary>
internal sealed class CatalogueNames(Catalogue catalogue)
{
    /// <summary>
    /// Counted from zero, so nine portraits give Kunde_0 to Kunde_8. Unlike the counts taken from
    /// data files, this and the next three numbers must be changed by hand.
    /// </summary>
    private const int Portraits = 9;
    /// <summary>
    /// Counted from one: Trucks/Truck1 to Trucks/Truck3.
    /// </summary>
    private const int Trucks = 3;
    /// <summary>
    /// Counted from one, and shared by the pony models, the ride and quality pictures and the pony
    /// icons, so a change reaches both Sprites and Resources.
    /// </summary>
    private const int PonyQualities = 3;
    /// <summary>
    /// Counted from one: contestSynonym1 to contestSynonym18.
    /// </summary>
    private const int ContestSynonyms = 18;

    /// <summary>
    /// The empty beginning holds names that have no fixed part. A longer beginning, such as
    /// "popup_queue_", has an entry of its own beside the shorter "popup_". The indexer form lets a
    /// repeated key silently replace the earlier entry instead of throwing. Where a pattern's gap
    /// is in the middle, the beginning ends before it: "windowLibrary_bonus0*Description" with 1 to
    /// 3 gives windowLibrary_bonus01Description and so on. Library pages are numbered by counting
    /// the "goods" keys, so five of them give pages 1 to 5.
    /// </summary>
    public Families Texts =>
        new()
        {
            [""] =
            [
                .. ShopManager.ShopEntries.SelectMany(entry => new[] { entry.Name, entry.Description }),
                .. catalogue.Goods.Select(good => good.Name),
            ],
            ["Achievement_head_"] = Each("Achievement_head_*", [.. Medals, .. GuildMedals]),
            ["Achievement_desc_"] = Each("Achievement_desc_*", [.. Medals, .. GuildMedals]),
            ["Achievement_suffix_"] = Each("Achievement_suffix_*", MedalLevels),
            ["animal_"] = [.. SkinTexts(SkinType.Animal), .. Each("animal_*_baseSkin", Animals)],
            ["building_"] = SkinTexts(SkinType.Building),
            ["pony_"] = SkinTexts(SkinType.Pony),
            ["coins_package_"] = Each("coins_package_*", Values("exchange.yaml", "id")),
            ["contestSynonym"] = Each("contestSynonym*", Enumerable.Range(1, ContestSynonyms)),
            ["event"] =
            [
                .. Each("event*_overview_head", EventPrefixes(_ => true)),
                .. Each(
                    "event*_overview event*_overview_desc event*_field event*_finished event*_finished_desc",
                    EventPrefixes(kind => kind is "collect" or "guildcontest")
                ),
            ],

            // The local server logs only the kinds of event that the log has sentences of their own for.
            ["guildMessages_logEvent_"] = [],
            ["guildMessages_logEvent__"] = [],
            ["music_"] = Each("music_*", AudioPlaylistManager.MusicNames),
            ["popup_"] = Each("popup_*", ["unknownRecipient", .. RelationWarnings]),
            ["popup_getRefGift_"] = [], // No one is brought into the game through the local server.
            ["PaymentItem_"] = Each("PaymentItem_*", Values("payment.yaml", "name")),
            ["payment_error"] = Each(
                "payment_error*",
                [
                    .. Enum.GetNames<InitializationFailureReason>(),
                    .. Enum.GetNames<PurchaseFailureReason>().Except([nameof(PurchaseFailureReason.UserCancelled)]),
                    "Product_purchase_failed!_Please_contact_our_support_team.",
                    "Payment_server_responded_with_an_error_mesage:",
                    "[PaymentModule]_Giving_up.",
                    "[PaymentModule]_giving_up.",
                ]
            ),
            ["popup_premiumProduce"] = Each(
                "popup_premiumProduce*_desc",
                Enum.GetNames<GUIProduceWithPremium.PremiumProductionType>().Except(["Items"])
            ),
            ["popup_queue_"] = Each(
                "popup_queue_* popup_queue_*_desc popup_queue_*_btn",
                Enum.GetNames<GUIFullQueue.GUIFullQueueState>()
            ),
            ["popup_specialOffer_"] = Each(
                "popup_specialOffer_*_headTop popup_specialOffer_*_desc",
                Values("offers.yaml", "name")
            ),
            ["profile_antialiasingmode_"] = Each(
                "profile_antialiasingmode_*",
                Enum.GetNames<DisplayChoices.AntialiasingScreenMode>()
            ),
            ["profile_screenmode_"] = Each("profile_screenmode_*", Enum.GetNames<DisplayChoices.FullScreenMode>()),
            ["Servant"] = Each("Servant*", Servants),
            ["servant_add"] = Each("servant_add*_head servant_add*_desc", Servants),
            ["servant_notAvailable"] = Each(
                "servant_notAvailable*_head servant_notAvailable*_buyDesc servant_notAvailable*_paymentDesc",
                Servants
            ),
            ["shop_tab"] = Each("shop_tab*", ShopTabs),
            ["storyQuest_questHead_"] = Each("storyQuest_questHead_*", Chapters),
            ["storyQuest_questDesc_"] = Each("storyQuest_questDesc_*", Chapters),
            ["task_"] = Each("task_* task_*_desc", Enum.GetNames<TaskManager.TaskType>()),
            ["task_giver_"] = Each("task_giver_*", Givers),
            ["wildlifeQuestInfo_head_"] = Each("wildlifeQuestInfo_head_*", Visitors),
            ["wildlifeQuestInfo_desc_"] = Each("wildlifeQuestInfo_desc_*", Visitors),
            // The quest's window may open before its terms have told the look.
            ["wildlifeQuestInfo_head_unicorn"] = Each("wildlifeQuestInfo_head_unicorn*", ["0", .. GathererLooks]),
            ["wildlifeQuestInfo_desc_unicorn"] = Each("wildlifeQuestInfo_desc_unicorn*", ["0", .. GathererLooks]),
            ["wildlifeQuestPetFinish_head_"] = Each("wildlifeQuestPetFinish_head_*", Earners),
            ["wildlifeQuestPetFinish_desc_"] = Each("wildlifeQuestPetFinish_desc_*", Earners),
            ["wildlifeQuestPetFinish_head_unicorn"] = Each("wildlifeQuestPetFinish_head_unicorn*", GathererLooks),
            ["wildlifeQuestPetFinish_desc_unicorn"] = Each("wildlifeQuestPetFinish_desc_unicorn*", GathererLooks),
            ["wildlifeQuestPetName_desc_"] = Each("wildlifeQuestPetName_desc_*", [.. Earners, "deer"]),
            ["wildlifeQuestPetName_desc_unicorn"] = Each("wildlifeQuestPetName_desc_unicorn*", GathererLooks),
            ["tutorial_tab"] = Each("tutorial_tab*", [ShopManager.ShopTab.Decoration, ShopManager.ShopTab.Buildings]),
            ["windowLibrary_overviewHeaderPage"] = Each(
                "windowLibrary_overviewHeaderPage*",
                Enumerable.Range(1, Values("library.yaml", "goods").Count)
            ),
            ["windowLibrary_bonus0"] = Each("windowLibrary_bonus0*Description", Enumerable.Range(1, 3)),
        };

    /// <summary>
    /// Numbering differs between entries: four ids in exchange.yaml give coins_pile_0 to
    /// coins_pile_3, while ponies and diamonds start at 1. "Icon_p_" joins three sources: the icon
    /// of each pony skin, the plain icon of each quality, and each skin's icon again with
    /// ReferenceID set to each quality. Two skins thus yield 2 + 3 + 3 × 2 = 11 names, and repeats
    /// among them are not removed.
    /// </summary>
    public Families Sprites =>
        new()
        {
            [""] = ShopIcons,
            ["Achievement_"] = Each("Achievement_*", Medals),
            ["Achievement_Guild_"] = Each("Achievement_Guild_*", GuildMedals),
            ["Achievement_Background"] = Each("Achievement_Background*", MedalLevels),
            ["bar_"] = Each("bar_*", Tones),
            ["button_"] = Each("button_*", Tones),
            ["round_"] = Each("round_*", Tones),
            ["Character_"] = Each("Character_*", Givers),
            ["Character_small_"] = Each("Character_small_*", Givers),
            ["Diamond_"] = Each("Diamond_*", Enumerable.Range(1, 6)),
            ["crosspromo_"] = [], // Pictures that the other games' page downloads.
            ["fullscreen_popup_"] = [], // Pictures that the promotions download.
            ["newspaper_picture_"] = [], // Pictures that the newspaper downloads.
            ["coins_pile_"] = Each("coins_pile_*", Enumerable.Range(0, Values("exchange.yaml", "id").Count)),
            ["Icon_"] = Each("Icon_*", catalogue.Goods.Select(good => good.Id)),
            ["Icon_a_"] = [.. Each("Icon_a_*", Animals), .. Skins(SkinType.Animal).Select(look => look.Icon)],
            ["Icon_b_"] =
            [
                .. Each("Icon_b_*", Structures.Select(kind => kind.Type)),
                .. Skins(SkinType.Building).Select(look => look.Icon),
            ],
            ["Icon_p_"] =
            [
                .. Skins(SkinType.Pony).Select(look => look.Icon),
                .. Each("Icon_p_*", Enumerable.Range(1, PonyQualities)),
                .. Enumerable
                    .Range(1, PonyQualities)
                    .SelectMany(kind => Skins(SkinType.Pony).Select(look => (look with { ReferenceID = kind }).Icon)),
            ],
            ["Ponyride_"] = Each("Ponyride_*", Enumerable.Range(1, PonyQualities)),
            ["Icon_t_"] = [], // Named after the packs of tools in the shop catalogue, as it arrives.
            ["heart"] = Each("heart*", Enum.GetValues<RelationsManager.VisitStatus>().Cast<int>()),
            ["Kunde_"] = Each("Kunde_*", Enumerable.Range(0, Portraits)),
            ["QualityLevel_"] = Each("QualityLevel_*", Enumerable.Range(1, PonyQualities)),
            ["Servant"] = Each("Servant* Servant*_busy Servant*_payment", Servants),
            ["shop_"] = Each("shop_*", ShopTabs),
        };

    /// <summary>
    /// Pony customers and tavern guests are numbered from zero by their place in the Art lists, so
    /// adding to a list there asks for one more resource here. Ponies and trucks start at one. The
    /// farmhouse is left out of the building names, though Sprites still expects its icon if
    /// Structures includes it. Each crop of the "field" structure needs two resources, ending in _1
    /// and _2.
    /// </summary>
    public Families Resources =>
        new()
        {
            ["3DInterface/"] = Each(
                "3DInterface/*",
                [
                    PetPreview.Deer,
                    PetPreview.CatPet,
                    PetPreview.DogPet,
                    PetPreview.WildlifePig,
                    PetPreview.WildlifeRacoon,
                    PetPreview.PigPet,
                    PetPreview.RacoonPet,
                ]
            ),
            ["Animals/Animal"] = Each("Animals/Animal*", Animals),
            ["Animals/Pony"] = Each("Animals/Pony*", Enumerable.Range(1, PonyQualities)),
            ["Buildings/Building_"] = Each(
                "Buildings/Building_*",
                Structures.Where(kind => kind.Type != StructureTypes.Farmhouse).Select(kind => kind.Type)
            ),
            ["Character/Character_"] = Each("Character/Character_*", Givers),
            ["Character/Pony_Customer_"] = Each(
                "Character/Pony_Customer_*",
                Enumerable.Range(0, Art.PonyRiders.All.Count)
            ),
            ["Character/Tavern_Character_"] = Each(
                "Character/Tavern_Character_*",
                Art.TavernGuests.All.Index().Select(guest => guest.Index)
            ),
            ["Fields/"] = Each(
                "Fields/Field_*_1 Fields/Field_*_2",
                catalogue.GoodsOf(catalogue.Structure("field")).Select(crop => crop.Id)
            ),

            ["Sounds/"] = [$"Sounds/{Art.Theme.ClickSound}"],
            ["Servants/Servant"] = Each("Servants/Servant*", Servants),
            ["Trucks/Truck"] = Each("Trucks/Truck*", Enumerable.Range(1, Trucks)),
        };

    /// <summary>
    /// These names are joined directly, without a pattern, and so stand under the empty beginning
    /// in Sprites. Entries that cannot be bought in the shop are skipped here, although Texts still
    /// takes their names and descriptions.
    /// </summary>
    private static IEnumerable<string> ShopIcons =>
        ShopManager
            .ShopEntries.Where(entry => entry.PurchaseableInShop)
            .Select(entry => AtlasManager.ItemSymbolName + entry.ID);

    /// <summary>
    /// Takes every "name" key in the file, however deeply nested, so a "name" added there for
    /// another purpose would count as a medal too.
    /// </summary>
    private static List<string> Medals => Values("achievements.yaml", "name");

    /// <summary>The kinds of the guilds' achievements, which name their pictures and texts.</summary>
    private static List<string> GuildMedals
    {
        // Walks to one list instead of using Values, which would collect "type" keys from the
        // whole file.
        get
        {
            var yaml = new YamlStream();
            yaml.Load(
                new StringReader(
                    File.ReadAllText(Path.Combine(Sources.Folder, "Lindmoor.Server", "data", "guilds.yaml"))
                )
            );
            // Only the first YAML document is read, and its root must be a mapping or the cast
            // throws.
            var root = (YamlMappingNode)yaml.Documents[0].RootNode;
            // Only direct entries of "achievements" that are mappings count, and each of them
            // needs a "type", since the lookup throws without it. Unlike Values, an empty list
            // passes and yields no names.
            return
            [
                .. ((YamlSequenceNode)root["achievements"])
                    .OfType<YamlMappingNode>()
                    .Select(entry => entry["type"].ToString()),
            ];
        }
    }
    /// <summary>
    /// Several achievements can share a level, so Distinct keeps one name per level.
    /// </summary>
    private static IEnumerable<int> MedalLevels =>
        AchievementManager.Achievements.Select(medal => medal.Level).Distinct();
    private static List<string> Givers => Values("tasks.yaml", "id");
    /// <summary>
    /// Chapters are numbered by counting "prize" keys: three of them give 1, 2, 3. This holds only
    /// while each chapter has exactly one such key at any depth.
    /// </summary>
    private static IEnumerable<int> Chapters => Enumerable.Range(1, Values("story.yaml", "prize").Count);
    /// <summary>
    /// Lower case is needed because the filled names are compared as written: a tone Green would
    /// give bar_green.
    /// </summary>
    private static IEnumerable<string> Tones => Enum.GetNames<Art.Tone>().Select(tone => tone.ToLowerInvariant());
    /// <summary>
    /// The tabs stay enum values here; Each writes them out by their member names.
    /// </summary>
    private static IEnumerable<ShopManager.ShopTab> ShopTabs =>
        ShopManager.ShopEntries.Select(entry => entry.Category).Distinct();

    /// <summary>Those that can come to stand on a farm: a site outside it stays empty unless its building is for sale.</summary>
    private IEnumerable<StructureKind> Structures =>
        catalogue.Structures.Where(kind => kind.IsForSale || !kind.IsOutside);

    /// <summary>The kinds of visitor that are not gatherers, as texts name them.</summary>
    private static IEnumerable<string> Visitors =>
        Enum.GetNames<WildlifeQuestManager.WildlifeQuestType>()
            .Select(kind => kind.ToLowerInvariant())
            .Except(["unicorn"]);

    /// <summary>
    /// Used only for the pet texts. The unicorn is handled apart, by look, and Texts adds "deer"
    /// itself for the name description alone.
    /// </summary>
    private static string[] Earners => ["cat", "dog"];

    /// <summary>
    /// Fills the names that end in "unicorn" plus a look. Texts puts "0" before these for the quest
    /// information only, not for the finish or name texts.
    /// </summary>
    private static List<string> GathererLooks => Values("pets.yaml", "look");

    private IEnumerable<int> Animals => catalogue.Animals.Select(animal => animal.Id);
    /// <summary>
    /// Servants of the same kind share their names, so each kind is kept once.
    /// </summary>
    private IEnumerable<int> Servants => catalogue.Servants.Select(servant => servant.Kind).Distinct();

    /// <param name="patterns">Parted by spaces.</param>
    private static IEnumerable<string> Each<T>(string patterns, IEnumerable<T> fillings) =>
        from pattern in patterns.Split(' ')
        from filling in fillings
        select pattern.Replace(NameFlow.Gap, $"{filling}");

    /// <summary>
    /// Config is reached through the static import of SkinManager. The query is deferred, so it
    /// reads Config when the result is enumerated.
    /// </summary>
    private static IEnumerable<SkinLook> Skins(SkinType type) =>
        Config.Where(skin => skin.ConfigType == type).Select(skin => new SkinLook(skin));

    /// <summary>
    /// The gap opens the pattern, so nothing is put before NameKey and the key must already carry
    /// its beginning, such as "pony_". A key pony_x gives pony_x and pony_x_description.
    /// </summary>
    private static IEnumerable<string> SkinTexts(SkinType type) =>
        Each("* *_description", Skins(type).Select(look => look.NameKey));

    /// <summary>The refusals of the relation actions, which the client shows as the text "popup_" and the warning.</summary>
    private static IEnumerable<string> RelationWarnings =>
        from file in Directory.EnumerateFiles(
            Path.Combine(Sources.Folder, "Lindmoor.Server"),
            "*.cs",
            SearchOption.AllDirectories
        )
        from match in Regex.Matches(File.ReadAllText(file), """Refusal\.Warning\("(relations_\w+)"\)""")
        select match.Groups[1].Value;

    /// <summary>What follows "event" in the texts of the events whose kind is one of those.</summary>
    private static IEnumerable<string> EventPrefixes(Func<string, bool> ofKind)
    {
        // The file is parsed when the method is called, while the filter below runs only when the
        // result is enumerated.
        var yaml = new YamlStream();
        yaml.Load(
            new StringReader(File.ReadAllText(Path.Combine(Sources.Folder, "Lindmoor.Server", "data", "events.yaml")))
        );
        // Mappings at any depth are considered; those without "kind" are skipped, but a chosen one
        // must have a "name". The client's own method turns that name into a text key, and the
        // slice drops the five letters of "event", which the patterns in Texts put back. A key
        // eventHarvest becomes Harvest and then eventHarvest_overview_head. The slice does not
        // check what it cuts, so the key must begin with "event".
        return from entry in yaml.Documents[0].AllNodes.OfType<YamlMappingNode>()
            where entry.Children.ContainsKey("kind") && ofKind(entry["kind"].ToString())
            select EventManager.GetEventTranslationIndex(
                new EventManager.GiftEvent { Name = entry["name"].ToString() }
            )["event".Length..];
    }

    /// <summary>What stands at that key anywhere in one of the server's data files.</summary>
    private static List<string> Values(string file, string key)
    {
        var yaml = new YamlStream();
        yaml.Load(new StringReader(File.ReadAllText(Path.Combine(Sources.Folder, "Lindmoor.Server", "data", file))));
        // AllNodes visits nested nodes too, and keys must match exactly. Repeated values are kept
        // on purpose of the count: callers number pages, chapters and coin piles by the length of
        // this list, so removing duplicates would shorten those ranges. A value that is itself a
        // list or mapping counts once.
        List<string> values =
        [
            .. from entry in yaml.Documents[0]
                .AllNodes.OfType<YamlMappingNode>()
                .SelectMany(mapping => mapping.Children)
            where entry.Key.ToString() == key
            select entry.Value.ToString(),
        ];
        // A renamed or misspelt key would otherwise give an empty list, and the table would
        // quietly expect no names. This makes the test fail as soon as the table is read.
        Assert.NotEmpty(values);
        return values;
    }
}
