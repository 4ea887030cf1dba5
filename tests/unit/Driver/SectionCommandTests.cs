/*
 * Checks that the wait command ends well only when the opened section takes input, not merely when
 * it is open. The test maps a section to a template, opens it by command and compares what see and
 * wait answer while input is blocked and after.
 */
using System.Text.Json.Nodes;
using Driver;
using Engine;
using Lumo.Sections;
using UnitTests.LumoTests;

namespace UnitTests.DriverTests;

public sealed class SectionCommandTests : UiTest
{
    [Fact]
    public void WaitEndsOnlyWhenTheOpenedSectionTakesInput()
    {
        using var verdict = new Verdict();
        var interpreter = new Interpreter(new Stepper(() => false), verdict, []);
        JsonNode Ask(string command) => JsonNode.Parse(interpreter.Answer(command))!;
        UseTemplate("Test/Rules", () => FullScreen(new HitArea(), new Button()));
        Context.MediationBinder.Bind<RulesView, RulesMediator>();
        Binder.Get<ISwitcher>().Map<RulesView>("Rules", "Test/Rules");

        Ask("open Rules");
        Assert.True((bool)Ask("see")["blocked"]!);
        Assert.True((bool)Ask("wait Rules")["ok"]!);
        Assert.Single(Ask("see")["targets"]!.AsArray());

        // The section is still open here, so the blocked input alone makes the second wait fail.
        Suspender.Delay(this);
        Assert.Contains("section \"Rules\", blocked", (string)Ask("wait Rules")["error"]!);
    }

    private sealed class RulesMediator : SectionMediator<RulesView>;

    private sealed class RulesView : SectionView
    {
        public override void Init()
        {
        }
    }
}
