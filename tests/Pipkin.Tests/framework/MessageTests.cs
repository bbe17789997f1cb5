/*
 * Checks two ways of passing messages: Observer, keyed by topic, and the handlers of GameUtils,
 * keyed by the class of the message. A test registers handlers that write to the inherited heard
 * list, raises messages and compares the list. An exception in a handler does not reach the
 * raiser; it is logged, and TakeErrors collects it.
 */
namespace Pipkin.Tests;

public class MessageTests : FrameworkTest
{
    void OnText(string text) => heard.Add(text);

    void OnNumber(int number) => heard.Add($"{number}");

    void OnTopic(object? data) => heard.Add("topic");

    [Fact]
    public void An_observer_hears_its_exact_topic_once_across_scenes_until_it_is_removed()
    {
        Observer.Instance.AddObserver(ObserverName.END_LOADING, OnTopic);
        // The repeated registration counts once, and it has to survive the scene reload.
        Observer.Instance.AddObserver(ObserverName.END_LOADING, OnTopic);
        ReloadScene();
        // Of the three notifications only the second is heard: this one names another topic, and
        // the third comes after the removal.
        Observer.Instance.Notify("end_loading");
        Observer.Instance.Notify(ObserverName.END_LOADING);
        Observer.Instance.RemoveObserver(ObserverName.END_LOADING, OnTopic);
        Observer.Instance.Notify(ObserverName.END_LOADING);

        Assert.Equal(["topic"], heard);
    }

    [Fact]
    public void A_message_reaches_each_handler_of_exactly_its_class_once_and_in_order()
    {
        GameUtils.AddHandler<object>(_ => heard.Add("base class"));
        GameUtils.AddHandler<string>(OnText);
        GameUtils.AddHandler<string>(_ => heard.Add("second"));
        // Adding OnText again neither calls it twice nor moves it behind "second".
        GameUtils.AddHandler<string>(OnText);
        GameUtils.RaiseMessage("hello");
        // No handler is registered for this class, and raising it is no error.
        GameUtils.RaiseMessage(new GameMessages.InternetMessage());

        Assert.Equal(["hello", "second"], heard);
    }

    [Fact]
    public void A_failing_handler_ends_the_raise_with_a_log_line()
    {
        GameUtils.AddHandler<string>(_ => throw new InvalidOperationException());
        // Registered after the failing handler, so the raise ends before it gets here.
        GameUtils.AddHandler<string>(OnText);
        GameUtils.RaiseMessage("hello");

        Assert.Empty(heard);
        Assert.StartsWith("Exception while raising message hello: ", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_removal_during_a_raise_takes_effect_after_it_whatever_its_class_and_however_it_ends(bool fails)
    {
        GameUtils.AddHandler<int>(OnNumber);
        GameUtils.AddHandler<string>(_ =>
        {
            // This nested raise ends while the outer one still runs; the removals below must
            // nevertheless wait for the outer one, so OnText still hears the message.
            GameUtils.RaiseMessage(0.5);
            GameUtils.RemoveHandler<string>(OnText);
            GameUtils.RemoveHandler<int>(OnNumber);
        });
        GameUtils.AddHandler<string>(OnText);
        if (fails)
            GameUtils.AddHandler<string>(_ => throw new InvalidOperationException());

        GameUtils.RaiseMessage("still heard");
        GameUtils.RaiseMessage(7);
        GameUtils.RaiseMessage("not heard");

        Assert.Equal(["still heard"], heard);
        // The throwing handler is never removed, so it fails in both string raises: two log lines.
        Assert.Equal(fails ? 2 : 0, TakeErrors().Count);
    }

    [Fact]
    public void A_stream_of_messages_ends_with_its_subscription()
    {
        // The subscription is disposed as soon as this one raise returns, so the 2 below finds no
        // listener.
        using (GameUtils.AsObservable<int>().Subscribe(OnNumber))
            GameUtils.RaiseMessage(1);
        GameUtils.RaiseMessage(2);

        Assert.Equal(["1"], heard);
    }

    [Fact]
    public void Every_scene_unload_drops_the_handlers_and_keeps_the_bus()
    {
        ReloadScene();
        var bus = ServiceFactory.Instance.Resolve<MessageRouter>()!;
        GameUtils.AddHandler<string>(OnText);
        ReloadScene();
        GameUtils.RaiseMessage("hello");

        Assert.Empty(heard);
        // With onlyExisting, Resolve makes nothing new, so the same bus must have lived through
        // the unload that emptied it.
        Assert.Same(bus, ServiceFactory.Instance.Resolve<MessageRouter>(onlyExisting: true));
    }
}
