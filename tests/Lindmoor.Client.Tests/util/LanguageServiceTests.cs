/*
 * Checks how the language service settles on a language, tells replacements about it and stores
 * the choice. The constructor puts one service in the scene and registers it, and a test starts
 * the load by passing Initialize to Run. Preferences are set before that, because the load reads
 * them. The nested types supply a translated name, a sign that records it and a constraint that
 * replies only when the test says so.
 */
using Lindmoor.Client.Util.Languages;
using Lindmoor.Client.Util.Services;
using static Lindmoor.Client.Util.Languages.DeviceLanguage;

namespace Lindmoor.Client.Util.Tests;

public sealed class LanguageServiceTests : UtilTest
{
    private readonly LanguageService service = new();

    public LanguageServiceTests() => ServiceManager.Register(Scene.Add(service));

    public override void Dispose()
    {
        // Registrations are static and would reach the next test if left in place. The step has to
        // come before base.Dispose, which disposes the host.
        ServiceManager.OnRegisteredAll();
        ServiceManager.UnRegisterAll();
        Host.Step();
        base.Dispose();
    }

    [Fact]
    public void It_waits_for_every_constraint_and_clears_a_choice_that_they_rule_out()
    {
        ((HeadlessPlatform)Host.Platform).Facts = new() { Locale = "fr-FR" };
        Preferences.SetString(LanguageService.PrefsKey, $$"""{"SelectedLanguage":{{(int)German}}}""");
        var (quick, slow) = (
            ServiceManager.Register(new Constraint()),
            ServiceManager.Register<IService>(new Constraint())
        );
        service.Run(service.Initialize());
        // Only one of the two constraints has replied, so after three frames the load is still
        // unfinished: progress is a third and CurrentLanguage throws.
        quick.Answer!([German, English]);
        Host.Step(3);
        Assert.Equal(1 / 3f, service.Progress);
        Assert.Throws<InvalidOperationException>(() => service.CurrentLanguage);

        ((Constraint)slow).Answer!([English, French]);
        Host.Step();
        // English is the one language in both replies. The stored German and the French of the
        // device locale fall outside, so English is used and the stored choice becomes null.
        Assert.Equal([English], service.SupportedLanguages);
        Assert.Equal(English, service.CurrentLanguage);
        Assert.Equal("""{"SelectedLanguage":null}""", Preferences.GetString("Lindmoor_languageData"));

        service.UseLanguage(French);
        ExpectError("Attempted to unsupported language French! Ignoring selection.");
        Assert.Null(service.SelectedLanguage);
    }

    [Fact]
    public void A_replacement_follows_the_load_and_each_choice_and_the_choice_is_kept()
    {
        Preferences.SetString(LanguageService.PrefsKey, "{broken");
        var sign = Scene.Add(new Sign());
        Host.Step();
        Assert.Empty(sign.Shown);

        // No constraint is registered, so the load ends within this call, without a step, and the
        // unreadable preference does not stop it.
        service.Run(service.Initialize());
        service.UseLanguage(German);
        service.UseLanguage(German);
        sign.DestroyNow();
        service.UseLanguage(French);
        // Farm comes from the load, and Hof twice because choosing German again still notifies.
        // The French choice adds nothing, as the sign is destroyed by then.
        Assert.Equal(["Farm", "Hof", "Hof"], sign.Shown);

        var restarted = Scene.Add(new LanguageService());
        restarted.Run(restarted.Initialize());
        Assert.Equal(French, restarted.CurrentLanguage);
    }

    [Fact]
    public void Codes_are_read_in_any_case_and_unknown_ones_are_refused()
    {
        Assert.Equal(
            [Chinese, English, Hebrew],
            new[] { "zh", "EN", "iw" }.Select(SystemLanguageExtensions.ParseLanguageCode)
        );
        // The refused value is reported as XX, so the code is upper-cased before it is looked up.
        Assert.Equal(
            "XX",
            Assert
                .Throws<ArgumentOutOfRangeException>("code", () => SystemLanguageExtensions.ParseLanguageCode("xx"))
                .ActualValue
        );
        Assert.Throws<ArgumentOutOfRangeException>("language", () => ((DeviceLanguage)43).GetLanguageCode());
    }

    private sealed class FarmName() : LanguageAsset<string>("Farm", new Override(German, "Hof"));

    private sealed class Sign : LanguageReplacement
    {
        public List<string> Shown { get; } = [];

        protected override void TryApplyReplacement() => Shown.Add(new FarmName().GetForCurrentLanguage());
    }

    private sealed class Constraint : ILanguageConstraint
    {
        public Action<IEnumerable<DeviceLanguage>>? Answer { get; private set; }

        /// <summary>
        /// Keeps the callback instead of calling it, so Answer is null until the service asks.
        /// </summary>
        public void GetValidLanguages(Action<IEnumerable<DeviceLanguage>> onCompletion) => Answer = onCompletion;

        public void OnRegister() { }

        public void OnUnRegister() { }

        public void OnAllRegistered() { }

        public void OnBeforeSceneChanged() { }

        public void OnAfterSceneChanged() { }

        public void OnSceneReady() { }
    }
}
