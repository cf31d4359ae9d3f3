using System.Diagnostics;
using System.Reflection.Emit;
using System.Runtime;
using System.Runtime.InteropServices;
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

    [Fact]
    public async Task A_batch_is_not_charged_for_the_time_its_thread_stood_ready_for_a_core_or_waited_for_another_thread()
    {
        // Beside another thread on its core the call runs about half the time; waiting, not at all.
        foreach (var (function, share) in new[] { ("crowd", 2), ("wait", 10) })
        {
            await using var line = await RawHub.Dial(Server.Address);
            var pass = await line.SignUp($"{function}@b.c", Password);

            await line.Exchange(pass.Token, RawHub.Call(function, new { milliseconds = 40 })).WaitAsync(Patience);

            var whole = Work.Called * (Work.Called / Options.LongHold);
            Assert.InRange(Server.Share.ForToken(pass.Token)!.Tab.Round, TimeSpan.Zero, whole / share);
        }
    }

    /// <summary>
    /// Functions that compile code that has never run, work the processor for a while, alone or beside another
    /// thread on the same core, or wait.
    /// </summary>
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
            // As long on a core, however busy the machine: the rest of the wall's time is not the call's.
            new("work", call =>
            {
                var work = TimeSpan.FromMilliseconds(call.Int("milliseconds", 0, 1000));
                var from = CoreTime.OfThisThread()!.Value;
                while (CoreTime.OfThisThread() - from < work) Thread.SpinWait(100);
                return 0;
            }),
            new("wait", call =>
            {
                var clock = Stopwatch.StartNew();
                Thread.Sleep(call.Int("milliseconds", 0, 1000));
                Called = clock.Elapsed;
                return 0;
            }),
            new("crowd", call =>
            {
                var work = TimeSpan.FromMilliseconds(call.Int("milliseconds", 0, 1000));
                var own = new ulong[16];
                Assert.Equal(0, GetAffinity(0, own.Length * sizeof(ulong), own));
                var first = Array.FindIndex(own, word => word != 0);
                ulong[] core = [.. own.Select((_, at) => at == first ? own[at] & (~own[at] + 1) : 0)];
                var isDone = false;
                var rival = new Thread(() =>
                {
                    Assert.Equal(0, SetAffinity(0, core.Length * sizeof(ulong), core));
                    while (!Volatile.Read(ref isDone)) Thread.SpinWait(100);
                });
                Assert.Equal(0, SetAffinity(0, core.Length * sizeof(ulong), core));
                try
                {
                    rival.Start();
                    var clock = Stopwatch.StartNew();
                    while (clock.Elapsed < work) Thread.SpinWait(100);
                    Called = clock.Elapsed;
                }
                finally
                {
                    Volatile.Write(ref isDone, true);
                    rival.Join();
                    Assert.Equal(0, SetAffinity(0, own.Length * sizeof(ulong), own));
                }

                return 0;
            }),
        ];

        [DllImport("libc", EntryPoint = "sched_getaffinity")]
        private static extern int GetAffinity(int thread, int size, [Out] ulong[] cores);

        [DllImport("libc", EntryPoint = "sched_setaffinity")]
        private static extern int SetAffinity(int thread, int size, ulong[] cores);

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
