/*
 * Checks when the player is asked for consent and what the answer leaves behind. The country tests
 * point CheckIpUrl at an address, launch the layer and compare the panel's reason and the stored
 * status. One of them plays the geolocation server itself, on a loopback socket. The others drive
 * the panel by clicking its buttons directly, or write a status to the save first. An error logged
 * but not claimed with ExpectError fails the test on disposal, so rows without an error text also
 * prove that none was logged.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vendrel.MarketingSDK.Tests;

public sealed class ConsentTests : MarketingTest
{
    [Theory]
    [InlineData(200, """{ "city": "Austin", "countryCode": "US" }""", null, null)]
    [InlineData(200, """{ "countryCode": "FR" }""", "UserCountryObligation", null)]
    [InlineData(200, """{ "countryCode": "GB" }""", "UserCountryObligation", null)]
    [InlineData(200, "{}", "GeoDataJsonError", null)]
    [InlineData(200, "<html>", "GeoDataJsonError", "could not be parsed")]
    [InlineData(503, """{ "countryCode": "US" }""", "NetworkError", "503")]
    [InlineData(0, "never answers", "NetworkError", "timed out")]
    public void The_player_is_asked_unless_the_country_is_known_to_need_no_consent(
        int status, string body, string? reason, string? error)
    {
        // Port 0 lets the system pick a free one, and LocalEndpoint then supplies it to the
        // address.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        Settings.Services.CheckIpUrl = $"http://{server.LocalEndpoint}/json";
        // Status 0 stands for a server that never answers: nobody accepts the connection, so the
        // short limit must run out. The other rows get 60 seconds so that a slow machine does not
        // time out.
        Settings.Services.CheckIpTimeoutSeconds = status == 0 ? 0.2f : 60;
        // Held to the end of the test, so the answer or the timeout has to arrive while Time is
        // paused.
        using var pause = Time.Pause();
        Launch();
        string? shownFor = null;
        Consent.OnGDPRConsentPanelShown += why => shownFor = $"{why}";
        if (status != 0)
            Serve(server, status, body);

        // The reply comes in real time but is noticed in a tick, so each poll ticks once, for up
        // to 60 real seconds.
        Assert.True(SpinWait.SpinUntil(() => TickFinds(() => shownFor is not null || Consent.IsDataSharable), 60_000));
        Assert.Equal(reason, shownFor);
        Assert.Equal(reason is null ? ConsentStatus.NotRequired : ConsentStatus.None, Consent.GDPRConsentStatus);
        if (error is not null)
            ExpectError(error);
    }

    [Theory]
    [InlineData("https://geo.example.com/json", true)]
    [InlineData("http://127.0.0.1:8080/json", true)]
    [InlineData("http://localhost/json", true)]
    [InlineData("http://[::1]/json", true)]
    [InlineData("http://geo.example.com/json", false)]
    [InlineData("ftp://127.0.0.1/json", false)]
    [InlineData("geo.example.com/json", false)]
    public void The_country_is_asked_only_over_https_or_of_this_machine(string address, bool isTrusted) =>
        Assert.Equal(isTrusted, HttpGeolocation.IsTrusted(address));

    [Fact]
    public void A_plain_http_address_elsewhere_is_not_asked_and_consent_is()
    {
        Settings.Services.CheckIpUrl = "http://geo.example.com/json";
        Launch();
        Assert.Equal(ConsentStatus.None, Consent.GDPRConsentStatus);
        Assert.NotNull(Panel);
        ExpectError("must use https");
    }

    [Theory]
    [InlineData(true, ConsentStatus.Accepted)]
    [InlineData(false, ConsentStatus.Rejected)]
    public void The_second_chance_decides_and_the_next_run_does_not_ask(bool accepts, ConsentStatus stored)
    {
        Launch();
        Assert.Equal("Thanks for Playing\nGame", Panel!.titleText.Text);
        Click(Panel.mainPanelRejectButton);
        Assert.Equal((false, true, ConsentStatus.None),
            (Panel.mainPanel.Active, Panel.secondChancePanel.Active, Consent.GDPRConsentStatus));
        // Answer clicks the main reject button again before it clicks the second chance.
        Answer(accepts);
        Assert.False(Time.IsPaused);

        // The same data folder carries the answer over. Advertisements start after a rejection
        // too.
        NewRun();
        Launch(ticks: 10);
        Assert.Equal((null, stored, true), (Panel, Consent.GDPRConsentStatus, Ads.IsInitialized));
    }

    [Fact]
    public void A_stored_status_outside_the_enumeration_is_no_answer()
    {
        Store((ConsentStatus)7);
        Launch();
        Assert.NotNull(Panel);
    }

    /// <summary>
    /// On Unix "/bin/sh" parses as an absolute file address, so being absolute does not make an
    /// address a web page.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/terms", true)]
    [InlineData("", false)]
    [InlineData("terms.html", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("file:///etc/passwd", false)]
    public void Only_web_pages_are_opened(string address, bool opens)
    {
        var opened = new List<Uri>();
        NewRun(new() { OpenPage = opened.Add });
        Settings.SDKConfigs.TermsOfUseURL = address;
        Launch();
        Click(Panel!.mainPanelTermsOfUseButton);

        Assert.Equal(opens, Consent.HasTermsOfUsePage);
        Assert.Equal(opens ? [new Uri(address)] : [], opened);
    }

    private static void Serve(TcpListener server, int status, string body)
    {
        using var client = server.AcceptTcpClient();
        var request = new StreamReader(client.GetStream());
        Assert.StartsWith("GET /json ", request.ReadLine());
        while (request.ReadLine() is { Length: > 0 })
            continue;
        // Content-Length counts bytes, and body.Length counts characters. They agree because the
        // bodies are ASCII.
        client.GetStream().Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nContent-Length: {body.Length}\r\n\r\n{body}"));
    }

    private bool TickFinds(Func<bool> condition)
    {
        Tick();
        return condition();
    }
}
