/*
 * Covers accounts from end to end: sign-up and sign-in, refusals, changes of email and password,
 * the limit on attempts, and how client and server prove themselves to each other. Most tests use
 * the client against the fixture's server, and some restart that server or move its clock. The
 * world proof is also checked over a raw connection, and a small TLS listener plays a server with
 * an untrusted certificate.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Ninefold.Cloud;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Tests.Accounts;

public sealed class AccountTests : ServerFixture
{
    private const string Email = "player1@example.org";

    [Fact]
    public async Task An_account_outlasts_the_server_and_its_password_is_not_stored()
    {
        var id = (await NewPlayer()).Accounts.AccountId;

        await Restart();
        var again = Connect();
        // The blank and the capitals are deliberate: the address must be tidied before it is
        // looked up.
        await again.Accounts.SignIn(" Player1@Example.org", Password);

        Assert.Matches("^[A-Za-z0-9]{28}$", id);
        Assert.Equal(id, again.Accounts.AccountId);
        // Joins the scanned records into one string. Finding the email in it shows that the scan
        // reached the account, without which the missing password would prove nothing.
        var stored = string.Concat(await Server.Run(tree => tree.Store.Scan(new("", "~"))));
        Assert.Contains(Email, stored);
        Assert.DoesNotContain(Password, stored);
    }

    [Fact]
    public void A_secret_is_kept_as_its_hash_as_older_servers_kept_it_however_long_it_is()
    {
        // Stored hashes can only be matched while HashOf gives the same digest, so these values
        // must not change. The second secret is long and not ASCII, which pins the encoding as
        // well.
        Assert.Equal(
            "BA7816BF8F01CFEA414140DE5DAE2223B00361A396177A9CB410FF61F20015AD", AccountBook.HashOf("abc"));
        Assert.Equal(
            "7250B66610F8B7DBD6F5E5426D2143BCBA6D826CEDB4BEA8A358695DA78DB023",
            AccountBook.HashOf(new string('é', 300)));
    }

    [Fact]
    public async Task Each_refusal_says_why_and_leaves_the_client_as_it_was()
    {
        // The fixture numbers its players: this one is player1, and the next call makes player2,
        // whose address the refusals below need.
        var accounts = (await NewPlayer()).Accounts;
        var id = accounts.AccountId;
        await NewPlayer();

        await Fails(CloudError.InvalidEmail, accounts.SignUp("no address", Password));
        await Fails(CloudError.WeakPassword, accounts.SignUp("new@example.org", "12345"));
        await Fails(CloudError.EmailTaken, accounts.SignUp("PLAYER2@example.org", Password));
        // A wrong password and an unknown address get the same error, so the answer does not tell
        // which accounts exist.
        await Fails(CloudError.WrongCredentials, accounts.SignIn("player2@example.org", "guessed"));
        await Fails(CloudError.WrongCredentials, accounts.SignIn("nobody@example.org", Password));
        // The password is right, but for another account: a fresh proof must be for the one that
        // is signed in.
        await Fails(CloudError.WrongCredentials, accounts.Reauthenticate("player2@example.org", Password));
        await Fails(CloudError.EmailTaken, accounts.ChangeEmail("player2@example.org"));
        await Fails(CloudError.NotSignedIn, Connect().Accounts.ChangePassword("another one"));

        Assert.Equal(id, accounts.AccountId);
        // The old address still works, so the refused ChangeEmail left nothing behind.
        await Connect().Accounts.SignIn(Email, Password);
    }

    [Fact]
    public async Task Changing_an_account_takes_a_fresh_proof_and_signs_other_devices_out()
    {
        var (player, elsewhere) = (await NewPlayer(), Connect());
        await elsewhere.Accounts.SignIn(Email, Password);
        // Two days make the sign-in too old for a change of account. One Reauthenticate then
        // serves both changes below.
        Time.Advance(TimeSpan.FromDays(2));

        await Fails(CloudError.RecentSignInRequired, player.Accounts.ChangePassword("another one"));
        await player.Accounts.Reauthenticate(Email, Password);
        await player.Accounts.ChangeEmail("new@example.org");
        await player.Accounts.ChangePassword("another one");

        // The device that made the change stays signed in; only the other one is put out.
        await player.At(RecordOf(player)).Read();
        await Fails(CloudError.SignedOut, elsewhere.At(RecordOf(player)).Read());
        await Fails(CloudError.WrongCredentials, elsewhere.Accounts.SignIn(Email, "another one"));
        await Fails(CloudError.WrongCredentials, elsewhere.Accounts.SignIn("new@example.org", Password));
        await elsewhere.Accounts.SignIn("new@example.org", "another one");
        Assert.Equal(player.Accounts.AccountId, elsewhere.Accounts.AccountId);
    }

    [Fact]
    public async Task Guessing_is_limited_by_address_on_the_servers_clock_but_renewing_a_token_is_not()
    {
        // NewPlayer's sign-up uses the first of the two attempts and the wrong password below the
        // second, so even a right password is then turned away.
        await Restart(Options with { AccountAttemptsPerMinute = 2 });
        var player = await NewPlayer();

        await Fails(CloudError.WrongCredentials, Connect().Accounts.SignIn(Email, "guessed"));
        await Fails(CloudError.TooManyRequests, Connect().Accounts.SignIn(Email, Password));
        await Fails(CloudError.TooManyRequests, Connect().Accounts.SignUp("new@example.org", Password));

        // One attempt comes back each half minute; those refused took none of it.
        Time.Advance(TimeSpan.FromSeconds(29));
        await Fails(CloudError.TooManyRequests, Connect().Accounts.SignIn(Email, Password));
        Time.Advance(TimeSpan.FromSeconds(1));
        await Connect().Accounts.SignIn(Email, Password);
        // Exactly one attempt had come back, and the sign-in before this took it.
        await Fails(CloudError.TooManyRequests, Connect().Accounts.SignIn(Email, Password));

        // The token has long run out, so the write has to renew it first, without another sign-in.
        Time.Advance(TimeSpan.FromDays(90));
        await player.At("open/back").Set(true);
    }

    [Fact]
    public async Task No_password_goes_over_plain_http_to_another_machine_unless_allowed()
    {
        // Names under .invalid never resolve. With HTTP allowed the client therefore tries and
        // times out, while without it the client refuses before trying.
        var remote = new Uri("http://game.invalid");
        var allowed = new CloudOptions { AllowHttp = true, TimeLimit = TimeSpan.FromMilliseconds(50) };

        await Fails(CloudError.InsecureConnection, Connect(address: remote).Accounts.SignIn(Email, Password));
        await Fails(CloudError.Timeout, Connect(allowed, remote).Accounts.SignIn(Email, Password));
    }

    [Fact]
    public async Task A_world_proves_the_same_name_at_every_address_and_after_a_restart_and_none_can_borrow_it()
    {
        // The same server under another host name, to show that the world's id does not hang on
        // the address.
        var named = new UriBuilder(Server.Address) { Host = "localhost" }.Uri;
        var world = await Connect().Accounts.Identify();
        Assert.Equal(world, await Connect(address: named).Accounts.Identify());
        await Restart();
        Assert.Equal(world, await Connect().Accounts.Identify());
        Assert.True(WorldProof.IsId(world));

        // A proof of another challenge, or by another key under this one's name, names no world.
        var challenge = WorldProof.NewChallenge();
        await using var hub = await Connections.RawHub.Dial(Server.Address);
        // The raw exchange yields the key and signature themselves, which the cases below mix with
        // a wrong challenge and a foreign signature.
        var proof = (await hub.Exchange(null, $$"""{"kind":107,"value":"{{challenge}}"}""")).Replies[0].Value!;
        using var stranger = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        var forged = Convert.ToBase64String(WorldProof.Sign(stranger, challenge));
        Assert.Equal(world, WorldProof.Verify(proof["key"].AsText(), proof["signature"].AsText(), challenge));
        // A proof is good for its own challenge only, so one that was overheard cannot be used
        // again.
        Assert.Null(WorldProof.Verify(proof["key"].AsText(), proof["signature"].AsText(), WorldProof.NewChallenge()));
        Assert.Null(WorldProof.Verify(proof["key"].AsText(), forged, challenge));
        Assert.Equal(
            CloudError.InvalidArgument, (await hub.Exchange(null, """{"kind":107,"value":"short"}""")).Replies[0].Error);
    }

    [Fact]
    public async Task A_certificate_that_is_not_trusted_is_told_at_once_and_a_write_waits_for_a_mend()
    {
        using var untrusted = new TlsListener();
        var client = Connect(address: untrusted.Address);

        // Not awaited, since it is meant to stay pending: the sign-in and the read fail at once,
        // but the write is kept in case the certificate is put right.
        var written = client.At("open/back").Set(true);
        await Fails(CloudError.UntrustedCertificate, client.Accounts.SignIn(Email, Password));
        await Fails(CloudError.UntrustedCertificate, client.At("open").Read());
        Assert.False(written.IsCompleted);
    }

    /// <summary>Shakes hands with a certificate of its own making, which nobody trusts, and then says nothing.</summary>
    private sealed class TlsListener : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system choose a free port, so Address is right only after Start, which
        /// the constructor calls.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly X509Certificate2 certificate;

        public TlsListener()
        {
            using var key = ECDsa.Create();
            var request = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256);
            // Valid from yesterday until tomorrow, so that the lack of trust is the only ground
            // for refusal, not the dates.
            using var made = request.CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
            // Exported and loaded again because Windows cannot serve TLS with a key that lives
            // only in memory, as the one made here does.
            certificate = X509CertificateLoader.LoadPkcs12(made.Export(X509ContentType.Pfx), null);
            listener.Start();
            _ = Task.Run(Serve);
        }

        public Uri Address => new($"https://localhost:{((IPEndPoint)listener.LocalEndpoint).Port}");

        /// <summary>
        /// Stopping the listener makes the pending accept throw, which ends the endless loop in
        /// Serve.
        /// </summary>
        public void Dispose()
        {
            listener.Stop();
            certificate.Dispose();
        }

        private async Task Serve()
        {
            while (true)
            {
                var socket = await listener.AcceptTcpClientAsync();
                // Each connection has its own task, so a slow handshake does not hold up the next
                // client.
                _ = Task.Run(async () =>
                {
                    using var tls = new SslStream(socket.GetStream());
                    // The client breaks off the handshake when it rejects the certificate. The
                    // empty continuation swallows that error so that the socket is still disposed.
                    await tls.AuthenticateAsServerAsync(certificate).ContinueWith(_ => { });
                    socket.Dispose();
                });
            }
        }
    }
}
