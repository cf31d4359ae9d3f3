/*
 * Checks two things about receipts: that Receipt.Spell gives the same text as JsonSerializer with
 * Protocol.Json, and that Receipt.MarksOf marks the chosen operations of a batch by their hash.
 * Both tests take the serializer's output as the measure, so a change to Protocol.Json or to the
 * types shows up here.
 */
using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;
using Ninefold.Server.Accounts;

namespace Ninefold.Server.Tests.Accounts;

/// <summary>Receipts are stored, so the hand-written spelling must be the one older servers wrote and read.</summary>
public sealed class ReceiptSpellingTests
{
    [Fact]
    public void A_receipt_is_spelled_as_the_serializer_spells_it_and_reads_back()
    {
        // The cases cover empty and missing marks, the largest and a negative number, keys out of
        // order, and text that needs escaping.
        Receipt[] receipts =
        [
            new Receipt(0, []),
            new Receipt(7, []) { Marks = [] },
            new Receipt(long.MaxValue, new() { [3] = Reply.Done, [0] = Reply.Failure(CloudException.Invalid("<é\"\n")) })
            {
                Marks = new() { [0] = "a+b/c==", [3] = "" },
            },
            new Receipt(-2, new() { [1] = new Reply(Snapshot.Of(new { x = "é", y = 1.5 })) })
            {
                Marks = new() { [1] = "m", [4] = "n" },
                Again = [4, 2],
            },
        ];

        foreach (var receipt in receipts)
        {
            var spelled = Receipt.Spell(receipt);

            Assert.Equal(JsonSerializer.Serialize(receipt, Protocol.Json), spelled);
            var read = JsonSerializer.Deserialize<Receipt>(spelled, Protocol.Json)!;
            // Spelling the read receipt again compares all that is written without needing
            // equality on its dictionaries.
            Assert.Equal(spelled, Receipt.Spell(read));
        }
    }

    [Fact]
    public void A_mark_is_the_hash_of_the_operation_as_sent_and_an_unwritable_one_is_empty()
    {
        var write = new Operation(OperationKind.Write, "a") { Changes = [new Change("b", Snapshot.Of(1))] };
        // 1e999 is beyond the range of a double, so it can be read but not written back as a JSON
        // number, and there is nothing to hash.
        var endless = JsonSerializer.Deserialize<Operation>(
            """{"kind":2,"target":"a","changes":[{"path":"b","value":1e999}]}""", Protocol.Json)!;

        var read = new Operation(OperationKind.Read, "a");

        var marks = Receipt.MarksOf(
            [write, read, endless, read, read, write], operation => operation.Kind != OperationKind.Read);

        var hash = System.Security.Cryptography.SHA256.HashData(JsonSerializer.SerializeToUtf8Bytes(write, Protocol.Json));
        // The first 12 bytes of the hash make 16 Base64 characters with no padding.
        Assert.Equal(Convert.ToBase64String(hash.AsSpan(0, 12)), marks[0]);
        Assert.Equal(("", marks[0]), (marks[2], marks[5]));
        // Keys are positions in the batch; the reads at 1, 3 and 4 get none.
        Assert.Equal([0, 2, 5], marks.Keys.Order());
    }
}
