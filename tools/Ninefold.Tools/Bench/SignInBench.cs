/*
 * Measures how long a real server takes to refuse two kinds of sign-in: one with an address nobody
 * has registered, one with a known address and a wrong password. Run starts the server on a
 * temporary folder, signs up one account, then alternates the two refusals round by round so that
 * both lists see the same conditions. TimeRefusal times each one and relies on ErrorOf to turn the
 * client's exception into a value. At the end the two medians are printed with their ratio, where
 * 1 means equal times.
 */
using System.CommandLine;
using System.Diagnostics;
using Ninefold.Cloud;
using Ninefold.Server;

namespace Ninefold.Tools.Bench;

/// <summary>Whether the time a sign-in takes to be refused tells a wrong password from an unknown address.</summary>
internal static class SignInBench
{
    private const string Email = "known@example.org";
    private const string Password = "the right one";
    /// <summary>
    /// With 5, rounds 5, 10, 15 and so on end in a correct sign-in, so no more than five wrong
    /// passwords come in a row.
    /// </summary>
    private const int FailuresBetweenSuccesses = 5;

    public static Command Create()
    {
        var rounds = new Option<int>("--rounds") { DefaultValueFactory = _ => 40 };
        var command = new Command("signin", "Refusals of unknown addresses and of wrong passwords.") { rounds };
        command.SetAction((given, _) => Run(given.GetValue(rounds)));
        return command;
    }

    private static async Task Run(int rounds)
    {
        var folder = Directory.CreateTempSubdirectory("ninefold-bench-");
        // The password iterations come from a plain ServerOptions, so refusals are timed at the
        // default hashing cost, whatever ForTests chose.
        var options = ServerOptions.ForTests(folder.FullName, TimeProvider.System) with
        {
            PasswordIterations = new ServerOptions("").PasswordIterations,
            Durable = true,
        };
        // The block ends before the folder is deleted, so the client and then the server are
        // disposed while their files still exist.
        await using (var server = await GameServer.Start(options))
        {
            var patient = new CloudOptions { TimeLimit = TimeSpan.FromMinutes(1) };
            using var player = new CloudClient(server.Address, patient);
            await player.Accounts.SignUp(Email, Password);
            List<double> unknown = [], wrong = [];
            for (var round = 1; round <= rounds; round++)
            {
                unknown.Add(await TimeRefusal(player.Accounts.SignIn($"nobody{round}@example.org", Password)));
                wrong.Add(await TimeRefusal(player.Accounts.SignIn(Email, "a guess")));

                // As its owner would, before a wrong password has to wait.
                if (round % FailuresBetweenSuccesses == 0) await player.Accounts.SignIn(Email, Password);
            }

            Console.WriteLine($"unknown_ms: {Median(unknown):F1}");
            Console.WriteLine($"wrong_ms: {Median(wrong):F1}");
            Console.WriteLine($"timing_ratio: {Median(unknown) / Median(wrong):F3}");
        }

        folder.Delete(recursive: true);
    }

    private static async Task<double> TimeRefusal(Task signIn)
    {
        var start = Stopwatch.GetTimestamp();
        var refusal = await ErrorOf(signIn);
        // Any other answer, even a sign-in that succeeds (null), stops the bench, so the medians
        // hold nothing but genuine refusals.
        return refusal == CloudError.WrongCredentials
            ? Stopwatch.GetElapsedTime(start).TotalMilliseconds
            : throw new InvalidOperationException($"The sign-in was answered {refusal}.");
    }

    private static async Task<CloudError?> ErrorOf(Task signIn)
    {
        try
        {
            await signIn;
            return null;
        }
        catch (CloudException refusal)
        {
            return refusal.Error;
        }
    }

    /// <summary>
    /// Takes the upper of the two middle values when the count is even: 40 times give the 21st
    /// smallest. The list must not be empty, or ElementAt throws.
    /// </summary>
    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
