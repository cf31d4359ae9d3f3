using System.Text.Json;
using Ninefold.Cloud;
using Ninefold.Cloud.Wire;

namespace Ninefold.Server.Tests;

/// <summary>The spelling of the wire, which older games speak and on which the receipts' marks depend.</summary>
public sealed class WireTests
{
    public static TheoryData<object, string> Spellings => new()
    {
        { new Operation(OperationKind.Ping), """{"target":""}""" },
        {
            new Operation(OperationKind.Write, "a/b")
            {
                Changes = [new Change("", Snapshot.Of(5)), new Change("c", Snapshot.Of(new { x = "é<", y = 1.5 }))],
            },
            """{"kind":2,"target":"a/b","changes":[{"path":"","value":5},{"path":"c","value":{"x":"\u00E9\u003C","y":1.5}}]}"""
        },
        {
            new Operation(OperationKind.Swap, "o") { Expected = Snapshot.Empty, Value = Snapshot.Of(ServerValue.Timestamp) },
            """{"kind":3,"target":"o","value":{"$timestamp":true},"expected":{}}"""
        },
        {
            new Operation(OperationKind.Listen, "b") { Query = new Query { OrderBy = "v", Limit = 5 }, Listener = 7 },
            """{"kind":5,"target":"b","query":{"orderBy":"v","limit":5},"listener":7}"""
        },
        {
            new Batch(3, "t", [new Operation(OperationKind.SignIn) { Login = new Login("e", "s") }]) { Restore = [] },
            """{"sequence":3,"token":"t","operations":[{"kind":101,"target":"","login":{"email":"e","secret":"s"}}],"restore":[]}"""
        },
        {
            new BatchAnswer(
                [Reply.Done, new Reply(Error: CloudError.Internal, Message: "m"), new Reply(Pass: new Pass("a", "t", "r"))],
                [new Notice(2, new Reply(Snapshot.Of(1)))]) { TokenExpired = true },
            """{"replies":[{},{"error":0,"message":"m"},{"pass":{"accountId":"a","token":"t","renewal":"r"}}],"notices":[{"listener":2,"reply":{"value":1}}],"tokenExpired":true}"""
        },
    };

    [Theory]
    [MemberData(nameof(Spellings))]
    public void Each_message_keeps_its_spelling_both_ways(object message, string json)
    {
        Assert.Equal(json, JsonSerializer.Serialize(message, message.GetType(), Protocol.Json));
        var read = JsonSerializer.Deserialize(json, message.GetType(), Protocol.Json)!;
        Assert.Equal(json, JsonSerializer.Serialize(read, message.GetType(), Protocol.Json));
    }

    [Fact]
    public void Names_in_any_case_numbers_as_text_and_unknown_members_are_read_as_before()
    {
        const string json = """
            {"SEQUENCE":"4","Token":"t","extra":{"deep":[1]},
             "operations":[{"Kind":2,"target":"a","changes":[{"path":"b","value":1},null]},null]}
            """;

        var batch = JsonSerializer.Deserialize<Batch>(json, Protocol.Json)!;

        Assert.Equal((4, "t", 2), (batch.Sequence, batch.Token, batch.Operations.Count));
        Assert.Equal((OperationKind.Write, 2), (batch.Operations[0].Kind, batch.Operations[0].Changes!.Count));
        Assert.Null(batch.Operations[1]);
    }

    /// <summary>A gap for each operation that does not fit, so that the batch is refused with an answer for each.</summary>
    [Theory]
    [InlineData("""{"operations":5}""", null)]
    [InlineData("""{"operations":[{"kind":"x"},{"kind":1}]}""", 2)]
    [InlineData("""{"operations":[{"listener":1e10}]}""", 1)]
    [InlineData("""{"operations":[{"target":5}]}""", 1)]
    [InlineData("""{"sequence":"x","operations":[{"kind":1},{"kind":2}]}""", 2)]
    [InlineData("""[]""", null)]
    public void What_does_not_fit_the_shapes_is_read_as_gaps(string json, int? gaps)
    {
        var operations = JsonSerializer.Deserialize<Batch>(json, Protocol.Json)!.Operations;

        Assert.Equal(gaps, operations?.Count);
        Assert.All(operations?.Take(1) ?? [], Assert.Null);
    }
}
