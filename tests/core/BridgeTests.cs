/*
 * Checks the message bridge between the engine and its host in both directions. The constructor
 * collects outgoing texts in one list and the messages that reach a handler in another, so a test
 * can send a text and see what came out at either end. Further tests follow a reply back to its
 * callback, the order and isolation of handlers, and the conversion of a message's data to a
 * requested type.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Quor.Tests.Core;

public class BridgeTests : EngineTest
{
    private readonly List<string> sent = [];
    private readonly List<MessageHandler> received = [];

    public BridgeTests()
    {
        Engine.Host.SentToHost += sent.Add;
        Root.Add(new Handler(received.Add));
    }

    [Fact]
    public void Outgoing_texts_have_the_exact_wire_form_and_a_bad_payload_uses_no_id()
    {
        Handler.Send("FIRST", new { volume = 1f, list = new[] { "a" } });
        // An array is refused as data and logs the test's one error. It takes no id, which is why
        // SECOND goes out as sent[1] with id 2.
        Handler.Send("REFUSED", new[] { 1 });
        Handler.Send("SECOND", new { });

        Assert.Equal("""
            @UnityMessage@{
              "id": 1,
              "seq": "",
              "name": "FIRST",
              "data": {
                "volume": 1.0,
                "list": [
                  "a"
                ]
              }
            }
            """, sent[0]);
        Assert.Equal("@UnityMessage@{\n  \"id\": 2,\n  \"seq\": \"\",\n  \"name\": \"SECOND\",\n  \"data\": {}\n}", sent[1]);
        Assert.Single(Logged.Errors);
    }

    /// <summary>
    /// The number is how many errors are logged. A text without the prefix is passed over silently,
    /// while one with the prefix but a malformed body logs an error. The last row is well formed,
    /// but no request with id 7 waits for its reply, so it is dropped without an error.
    /// </summary>
    [Theory]
    [InlineData("""{"id":1,"seq":"","name":"A"}""", 0)]
    [InlineData("""@UnityMessage@{"id":1,"seq":"","name":"A"} trailing""", 1)]
    [InlineData("""@UnityMessage@{"id":1,"seq":"","Name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":"x","seq":"","name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":99999999999999999999,"seq":"","name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":1.5,"seq":"","name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":"7","seq":"","name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":true,"seq":"","name":"A"}""", 1)]
    [InlineData("""@UnityMessage@{"id":1,"seq":"","name":5}""", 1)]
    [InlineData("""@UnityMessage@{"id":1,"seq":null,"name":{}}""", 1)]
    [InlineData("@UnityMessage@[1]", 1)]
    [InlineData("@UnityMessage@", 1)]
    [InlineData("""@UnityMessage@{"id":7,"seq":"end","name":"A"}""", 0)]
    public void What_is_no_message_reaches_no_handler(string text, int errors)
    {
        Engine.Host.SendToView(text);

        Assert.Empty(received);
        Assert.Equal(errors, Logged.Errors.Count());
    }

    [Fact]
    public void Data_that_holds_the_prefix_or_a_date_arrives_untouched()
    {
        Send("A", "x@UnityMessage@y");
        // Json.NET turns date-like strings into dates by default, which would change this text on
        // its way through.
        Send("A", "2020-01-02T03:04:05Z");

        Assert.Equal(["x@UnityMessage@y", "2020-01-02T03:04:05Z"], received.Select(message => message.getData<string>()));
    }

    [Fact]
    public void A_reply_goes_to_its_request_once()
    {
        var answers = new List<JToken?>();
        UnityMessageManager.Instance.SendMessageToRN(new UnityMessage("ASK", callBack: answers.Add));
        // Id 1 matches the request because it is the first message this engine sends. The callback
        // is used up by the first reply, so the identical second one adds no answer.
        const string Reply = """@UnityMessage@{"data":5,"name":"ASK","seq":"end","id":1}""";
        Engine.Host.SendToView(Reply);
        Engine.Host.SendToView(Reply);

        Assert.Contains("\"seq\": \"start\"", Assert.Single(sent));
        Assert.Equal(5, (int)Assert.Single(answers)!);
    }

    [Fact]
    public void A_handler_that_fails_or_disables_another_does_not_keep_the_message_from_it()
    {
        var count = 0;
        var last = new Handler(_ => count++);
        Root.Add(new Handler(_ => last.Enabled = false));
        Root.Add(new Handler(message => message.getData<int>()));
        Root.Add(last);

        Send("A");
        Send("A", 1);

        // The first message still reaches the last handler although it is disabled on the way, and
        // its missing data makes getData<int> fail in between. The second message finds that
        // handler disabled and converts 1 without trouble, so both counts stay at one.
        Assert.Equal(1, count);
        Assert.Single(Logged.Errors);
    }

    /// <summary>
    /// Halves round to the even neighbour: 2.5 gives 2 and 3.5 gives 4. Numbers, booleans and their
    /// text forms convert into each other.
    /// </summary>
    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("3.5", 4)]
    [InlineData("\"12\"", 12)]
    [InlineData("\"True\"", true)]
    [InlineData("2", true)]
    [InlineData("\"1.5\"", 1.5f)]
    [InlineData("1.5", "1.5")]
    [InlineData("false", "False")]
    public void Data_converts<T>(string json, T expected) => Assert.Equal(expected, With(json).getData<T>());

    /// <summary>
    /// The second value only fixes T. A quoted "1.5" is no int, though the bare number 2.5 would be
    /// rounded, and a decimal comma is refused rather than read as a group separator.
    /// </summary>
    [Theory]
    [InlineData("null", 0)]
    [InlineData("1e30", 0)]
    [InlineData("\"1.5\"", 0)]
    [InlineData("\"NaN\"", 0f)]
    [InlineData("\"0,25\"", 0f)]
    [InlineData("1e300", 0f)]
    [InlineData("\"yes\"", false)]
    [InlineData("{}", "")]
    public void Data_that_does_not_fit_fails<T>(string json, T _) => Assert.ThrowsAny<JsonException>(() => With(json).getData<T>());

    /// <summary>
    /// The data is pasted in as raw JSON, so a text needs its own quotes in the test row.
    /// </summary>
    private static MessageHandler With(string data) => MessageHandler.Deserialize($$"""{"id":1,"seq":"","name":"A","data":{{data}}}""");

    private sealed class Handler(Action<MessageHandler> react) : RNMessageHandler
    {
        public static void Send(string name, object data) => SendMessageToRN(name, data);

        public override void OnMessage(MessageHandler message) => react(message);
    }
}
