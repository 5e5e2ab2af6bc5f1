/*
 * Pins down how the event bus orders, removes and protects its handlers. Handlers append to a
 * shared list, so a test reads the calls in the order they happened. The test framework builds a
 * new instance for each test, which gives each one an empty bus and list.
 */
using Vividezi.Shell;

namespace Vividezi.Tests.Shell;

public sealed class EventBusTests
{
    const string Code = "Changed";

    readonly EventManager bus = new();
    readonly List<string> heard = [];

    [Fact]
    public void Handlers_run_in_order_once_for_each_subscription_and_the_last_is_removed_first()
    {
        // Raising or removing an unknown code must neither throw nor create an entry for it.
        bus.TriggerEvent(Code);
        bus.RemoveEventListener(Code, First);
        Assert.False(bus.IsContainsEvent(Code));

        bus.AddEventListener(Code, First);
        bus.AddEventListener(Code, Second);
        bus.AddEventListener(Code, First);
        bus.TriggerEvent(Code);
        // Removing the last First leaves First, Second. Had the earlier one gone, the second raise
        // would end in "second", "first".
        bus.RemoveEventListener(Code, First);
        bus.TriggerEvent(Code);

        Assert.Equal(["first", "second", "first", "first", "second"], heard);
    }

    [Fact]
    public void Changes_made_during_a_raise_count_from_the_next_one()
    {
        // Runs in the middle of a raise. First is still called in that raise and Second is not;
        // the next raise calls Second alone.
        void Swap()
        {
            bus.RemoveEventListener(Code, Swap);
            bus.RemoveEventListener(Code, First);
            bus.AddEventListener(Code, Second);
        }

        bus.AddEventListener(Code, Swap);
        bus.AddEventListener(Code, First);
        bus.TriggerEvent(Code);
        bus.TriggerEvent(Code);

        Assert.Equal(["first", "second"], heard);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_stops_nobody()
    {
        var log = new List<string>();
        Runtime.Start(new RuntimeOptions(GameAssembly.Code) { LogSink = (_, message) => log.Add(message) });
        // The throwing handler is added first, so First is heard only if the raise goes on after
        // the exception.
        bus.AddEventListener(Code, () => throw new InvalidOperationException("broken"));
        bus.AddEventListener(Code, First);

        bus.TriggerEvent(Code);

        Assert.Equal(["first"], heard);
        Assert.Contains("broken", Assert.Single(log));
    }

    [Fact]
    public void A_code_keeps_one_signature_until_its_last_handler_leaves()
    {
        bus.AddEventListener(Code, First);
        Assert.StartsWith("trying to add incorrect", Refusal(() => bus.AddEventListener<string>(Code, heard.Add)));
        Assert.StartsWith("trying to remove incorrect", Refusal(() => bus.RemoveEventListener<string>(Code, heard.Add)));
        Assert.StartsWith("triggerEvnet Changed error", Refusal(() => bus.TriggerEvent(Code, "value")));
        // A single "first" here shows that the refused calls left the subscription as it was.
        bus.TriggerEvent(Code);

        bus.RemoveEventListener(Code, First);
        // The code stays known after its last handler leaves, but its signature is free again, so
        // a handler taking a string is accepted.
        Assert.True(bus.IsContainsEvent(Code));
        bus.AddEventListener<string>(Code, heard.Add);
        bus.TriggerEvent(Code, "value");

        Assert.Equal(["first", "value"], heard);
    }

    /// <summary>
    /// Assert.Throws accepts this exact exception type only, not a derived one.
    /// </summary>
    static string Refusal(Action action) => Assert.Throws<InvalidOperationException>(action).Message;

    void First() => heard.Add("first");

    void Second() => heard.Add("second");
}
