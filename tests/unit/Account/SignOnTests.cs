/*
 * Tests the parts of signing on that need no server: the authorization flow with its code
 * challenge, the opt-ins a user must answer, and the links found in descriptions. The flow tests
 * first read the arguments that would go out to the log-in page, then hand the flow a callback
 * address built from their state. The flow answers with the form for the token request, or with
 * null when it refuses.
 */
using System;
using System.Buffers.Text;
using System.Globalization;
using System.Linq;
using System.Security.Cryptography;
using System.Text;
using Desktop.Startup;
using Engine.Platform;
using Microsoft.Extensions.Configuration;
using Orbel.Services;
using TermsAndConditions.Models;
using TermsAndConditions.Views.Shared;
using Dictionary = Lumo.Collections.Dictionary<string, string>;

namespace UnitTests.AccountTests;

public sealed class SignOnTests : EngineTest
{
    private const string Callback = "game://auth/orbel/callback";

    private readonly OrbelAuthenticationFlow _flow = new("register", new Dictionary { ["campaign"] = "Tavelo" });

    public SignOnTests()
    {
        var settings = new ConfigurationManager { ["AppScheme"] = "game", ["Orbel:ClientId"] = "the-client" };
        PlatformServices.Provide<IBuildSettings>(new BuildSettings(settings) { BootServer = "http://album/" });
    }

    private Dictionary Sent => _flow.GetAuthenticationUriArguments();

    [Fact]
    public void The_code_is_exchanged_with_the_verifier_of_the_challenge_that_went_out()
    {
        // Read once and kept, so that the state and the challenge checked below belong to the same
        // request.
        var sent = Sent;
        Assert.Equal(["prompt", "flow"], sent.Keys.TakeLast(2));
        Assert.Equal(
            ("login", "register", "S256", "Tavelo"),
            (sent["prompt"], sent["flow"], sent["code_challenge_method"], sent["campaign"]));

        var state = Uri.EscapeDataString(sent["state"]);
        // Scheme, host and path differ from Callback in case and are still accepted, while
        // redirect_uri goes out as Callback spells it. The escaped "c%2B1" must arrive as "c+1".
        var form = _flow.GetAccessTokenRequestParameters($"GAME://Auth/Orbel/Callback?code=c%2B1&state={state}");
        Assert.NotNull(form);
        Assert.Equal(("c+1", Callback, "authorization_code"), (form["code"], form["redirect_uri"], form["grant_type"]));
        // With S256 the challenge is the Base64Url text of the verifier's SHA-256 hash, so
        // computing it anew proves that the two belong together.
        var challenge = Base64Url.EncodeToString(SHA256.HashData(Encoding.ASCII.GetBytes(form["code_verifier"])));
        Assert.Equal(sent["code_challenge"], challenge);
    }

    /// <summary>
    /// Here {0} becomes the callback address and {1} the right state. Refused are a wrong state, an
    /// error, a repeated state or code, a parameter without a value, and another address.
    /// </summary>
    [Theory]
    [InlineData("{0}?code=c&state=another")]
    [InlineData("{0}?error=access_denied&state={1}")]
    [InlineData("{0}?code=c&state={1}&state=another")]
    [InlineData("{0}?code=c&code=d&state={1}")]
    [InlineData("{0}?code=c&state={1}&stray")]
    [InlineData("game://elsewhere?code=c&state={1}")]
    public void A_callback_that_does_not_answer_this_attempt_is_refused(string callback)
    {
        var state = Uri.EscapeDataString(Sent["state"]);
        var answer = string.Format(CultureInfo.InvariantCulture, callback, Callback, state);
        Assert.Null(_flow.GetAccessTokenRequestParameters(answer));
    }

    /// <summary>
    /// An explicit opt-in is settled by either answer, a mandatory one only by true, and one that
    /// is neither needs none.
    /// </summary>
    [Theory]
    [InlineData(true, false, null, true)]
    [InlineData(true, false, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(false, true, true, false)]
    [InlineData(false, false, null, false)]
    public void An_optin_needs_an_answer_while_it_lacks_the_one_it_asks_for(
        bool isExplicit, bool mandatory, bool? accepted, bool needed)
    {
        // The store asks for the purchases' opt-in itself, so the log-in passes it over.
        const string purchases = OptinUids.SHARE_IAP_ORBEL;
        var status = new OptinsStatusInfo
        {
            optins = [new("CONTEST", isExplicit, mandatory, accepted), new(purchases, true, false, null)],
        };
        Assert.Equal(needed, !status.DetectOptinsForOnboarding().IsEmpty);
        // Unlike the check for onboarding, the missing answers do include the purchases' opt-in.
        Assert.Equal(needed ? ["CONTEST", purchases] : [purchases], new OptinsUpdate(status.optins).GetMissingAnswers());
    }

    [Fact]
    public void An_update_starts_from_the_answers_that_the_server_knows()
    {
        var update = new OptinsUpdate([new("CONTEST", false, true, true), new("TAVELO_MARKETING", true, false, null)]);
        update.Answer("TAVELO_MARKETING", false);
        // A refusal counts as an answer, so nothing is missing afterwards.
        Assert.Equal([new("CONTEST", true), new("TAVELO_MARKETING", false)], update.Answers);
        Assert.Empty(update.GetMissingAnswers());
    }

    [Fact]
    public void Web_addresses_in_a_description_become_links_that_end_where_the_address_does()
    {
        // The closing bracket and full stop stay out of the second link, and its upper-case scheme
        // is recognised and kept.
        var result = AutoLinker.Run("Read https://album.example/terms (or HTTP://album.example/faq).");
        Assert.Equal(
            new Dictionary { ["link_0"] = "https://album.example/terms", ["link_1"] = "HTTP://album.example/faq" },
            result.Links);
        Assert.DoesNotContain("faq)", result.Text);
        Assert.Equal((null, 0), (AutoLinker.Run(null).Text, AutoLinker.Run("").Links.Count));
    }
}
