using System.Diagnostics;
using System.Reflection.Emit;
using System.Runtime;
using Microsoft.Extensions.Configuration;
using Ninefold.Server.Connections;
using Ninefold.Server.Plugins;

namespace Ninefold.Server.Tests.Connections;

/// <summary>What a batch's hold is charged for on the real clock, where the runtime and the machine take their part.</summary>
public sealed class HoldTimeTests : ServerFixture
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private WorkFeature Work { get; } = new();

    protected override ServerOptions Options => GameOptions with
    {
        Time = TimeProvider.System,
        Database = null,
        HeavyStorePercent = 1,
        Features =
        [
            .. FeatureSet.Discover(new FeatureSettings(new ConfigurationBuilder().Build(), isEmbedded: false)),
            Work,
        ],
    };

    [Fact]
    public async Task A_batch_is_charged_for_the_work_it_did_in_the_store_and_not_for_the_runtime_compiling_its_code()
    {
        await using var compilerLine = await RawHub.Dial(Server.Address);
        await using var workerLine = await RawHub.Dial(Server.Address);
        var (compiler, worker) = (await compilerLine.SignUp("compiler@b.c", Password), await workerLine.SignUp("worker@b.c", Password));

        await compilerLine.Exchange(compiler.Token, RawHub.Call("compile", new { })).WaitAsync(Patience);

        // Its own code compiled first: where that compiling overlapped a collection, the hold would lose both.
        await workerLine.Exchange(worker.Token, RawHub.Call("work", new { milliseconds = 0 })).WaitAsync(Patience);
        await workerLine.Exchange(worker.Token, RawHub.Call("work", new { milliseconds = 40 })).WaitAsync(Patience);

        // A long hold is charged over again for each 5 ms of it, as it stood in front of others that long: charged for
        // the whole call, the compiler would owe some ten seconds. What is left beside the compiling is the machine's,
        // as others ran beside, and stretched the call too.
        var whole = Work.Called * (Work.Called / Options.LongHold);
        Assert.InRange(Work.Compiling, TimeSpan.FromMilliseconds(40), TimeSpan.MaxValue);
        Assert.InRange(Server.Share.ForToken(compiler.Token)!.Tab.Round, TimeSpan.Zero, whole / 3);
        Assert.InRange(Server.Share.ForToken(worker.Token)!.Tab.Round, TimeSpan.FromMilliseconds(40), TimeSpan.MaxValue);
    }

    /// <summary>Functions that compile code that has never run, or work the processor, for a while.</summary>
    private sealed class WorkFeature : ServerFeature
    {
        private const int Methods = 30;

        // A long method's body, spelled once, and one such method compiled first, so that only their compiling falls
        // in the hold.
        private static readonly byte[] Body = Spell(steps: 8000);

        public WorkFeature() => Compiled()(0);

        /// <summary>How long the runtime spent compiling, in the last call to compile.</summary>
        public TimeSpan Compiling { get; private set; }

        /// <summary>How long that call took on the clock.</summary>
        public TimeSpan Called { get; private set; }

        public override IEnumerable<ServerFunction> Functions =>
        [
            new("compile", _ =>
            {
                var (before, clock) = (JitInfo.GetCompilationTime(currentThread: true), Stopwatch.StartNew());
                var sum = 0;
                for (var method = 0; method < Methods; method++) sum += Compiled()(method);
                (Compiling, Called) = (JitInfo.GetCompilationTime(currentThread: true) - before, clock.Elapsed);
                return sum;
            }),
            new("work", call =>
            {
                // It works that long besides the runtime's pauses, which stop it as well: on a busy machine the other
                // tests' collections can take most of a few milliseconds.
                var work = TimeSpan.FromMilliseconds(call.Int("milliseconds", 0, 1000));
                var (clock, paused) = (Stopwatch.StartNew(), RuntimePauses());
                while (clock.Elapsed - (RuntimePauses() - paused) < work)
                {
                    Thread.SpinWait(100);
                }

                return 0;
            }),
        ];

        private static TimeSpan RuntimePauses() =>
            GC.GetTotalPauseDuration() + JitInfo.GetCompilationTime(currentThread: true);

        private static Func<int, int> Compiled()
        {
            var method = new DynamicMethod("sum", typeof(int), [typeof(int)], typeof(WorkFeature).Module);
            var code = method.GetDynamicILInfo();
            code.SetCode(Body, maxStackSize: 2);
            code.SetLocalSignature(SignatureHelper.GetLocalVarSigHelper().GetSignature());
            return method.CreateDelegate<Func<int, int>>();
        }

        /// <summary>The code of a method that adds and mixes numbers into its argument, step after step.</summary>
        private static byte[] Spell(int steps)
        {
            const byte LoadArgument = 0x02, LoadNumber = 0x20, Add = 0x58, Mix = 0x61, Return = 0x2a;
            var code = new List<byte> { LoadArgument };
            for (var step = 0; step < steps; step++)
            {
                code.Add(LoadNumber);
                code.AddRange(BitConverter.GetBytes(step * 7919));
                code.Add(step % 2 == 0 ? Add : Mix);
            }

            code.Add(Return);
            return [.. code];
        }
    }
}
