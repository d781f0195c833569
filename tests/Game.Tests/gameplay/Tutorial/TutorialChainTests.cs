/*
 * Drives an InGameTutorialController through chains of counting steps, then a StandartUITutor hint
 * and two observers on their own. Chain builds a node with the steps and injects the controller
 * with a CountingSave; a test fills that save first, then calls Init and ends steps by hand with
 * SetComplete. The save is what carries progress over: two controllers built on one CountingSave
 * act as two levels played in turn. Each test opens a HandSteppedRun before it makes nodes and
 * moves the game on through its Step or StepTo.
 */
using Coinmill.Engine;
using Coinmill.Engine.Injection;
using Coinmill.Engine.UI;
using Coinmill.Game.Tests.Helpers;
using Corvix.SaveLoad;
using Features.SimpleAnimation.CoreModule.Helpers;
using Features.SimpleAnimation.CoreModule.OnDisableAnimations;
using Features.SimpleAnimation.CoreModule.OnEnableAnimations;
using Features.SimpleAnimation.CoreModule.Presets;

namespace Coinmill.Game.Tests.gameplay.Tutorial;

/// <summary>The chain of steps on a hand-stepped run with a save record in memory.</summary>
public sealed class TutorialChainTests
{
    [Fact]
    public void The_chain_skips_saved_steps_saves_each_one_that_ends_and_at_the_next_start_goes_straight_to_what_is_left()
    {
        using var run = new HandSteppedRun();
        var save = new CountingSave();
        save.Data.Progress.CompletedTutorials.Add(7);
        var (controller, tutors) = Chain(save, 5, 7, 9);

        controller.Init();
        // One step plays at a time: 9 has to wait for 5 to end, although 7 between them is already
        // done.
        Assert.Equal([1, 0, 0], tutors.Select(t => t.Starts));
        tutors[0].SetComplete();
        Assert.Equal([5, 7], save.Data.Progress.CompletedTutorials.Order());
        Assert.Equal(1, save.Saves);
        // No Step runs after SetComplete, so the move from 5 past 7 to 9 happens within that call.
        Assert.Equal([1, 0, 1], tutors.Select(t => t.Starts));
        Assert.Same(tutors[2], controller.CurrentTutor);

        // The next level: 5 is found done, added again and saved, 7 skipped, 9 starts.
        var (next, nextTutors) = Chain(save, 5, 7, 9);
        next.Init();
        Assert.Equal(2, save.Saves);
        Assert.Equal([0, 0, 1], nextTutors.Select(t => t.Starts));

        // A step heard no longer once it has ended: a second end of 5 changes nothing.
        tutors[0].SetComplete();
        Assert.Equal(2, save.Saves);
    }

    /// <summary>
    /// A row gives ids, done ids and start index, then the starts and saves expected. Ids 1, 2 from
    /// index 5 lie past the end, so nothing starts or is saved. With both done, the chain runs out
    /// after one save, not one per step. For 3, 3, 4 with 3 done, both 3s are passed over and 4
    /// starts. Index -4 acts like 0, so step 1 starts.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], 0, new int[0], 0)]
    [InlineData(new[] { 1, 2 }, new int[0], 5, new[] { 0, 0 }, 0)]
    [InlineData(new[] { 1, 2 }, new[] { 1, 2 }, 0, new[] { 0, 0 }, 1)]
    [InlineData(new[] { 3, 3, 4 }, new[] { 3 }, 0, new[] { 0, 0, 1 }, 1)]
    [InlineData(new[] { 1, 2 }, new int[0], -4, new[] { 1, 0 }, 0)]
    public void Empty_finished_and_out_of_range_chains_play_nothing_and_the_beside_steps_start_anyway(
        int[] ids, int[] done, int startIndex, int[] expectedStarts, int expectedSaves)
    {
        using var run = new HandSteppedRun();
        var save = new CountingSave();
        save.Data.Progress.InGameTutorialLevel = startIndex;
        save.Data.Progress.CompletedTutorials.UnionWith(done);
        var (controller, tutors) = Chain(save, ids);
        // Listed in _autoStartTutors and not in _tutors, so it must start even when the chain is
        // empty or finished, and its id must stay out of the saved set when it ends.
        var beside = controller.Node.Add(new CountingTutor { TutorID = 99 });
        controller._autoStartTutors = [beside];

        controller.Init();
        Assert.Equal(expectedStarts, tutors.Select(t => t.Starts));
        Assert.Equal(expectedSaves, save.Saves);
        Assert.Equal(1, beside.Starts);
        beside.SetComplete();
        Assert.DoesNotContain(99, save.Data.Progress.CompletedTutorials);
    }

    [Fact]
    public void Two_steps_with_one_id_end_together()
    {
        using var run = new HandSteppedRun();
        var save = new CountingSave();
        var (controller, tutors) = Chain(save, 3, 3, 4);
        controller.Init();
        tutors[0].SetComplete();
        // Progress is kept by id, not by place in the chain: ending the first 3 marks the second
        // as done too, so 4 is next.
        Assert.Equal([1, 0, 1], tutors.Select(t => t.Starts));
        Assert.Equal([3], save.Data.Progress.CompletedTutorials.Where(id => id == 3));
    }

    [Fact]
    public void A_hint_shows_between_its_conditions_holding_the_interstitials_back_and_goes_when_its_level_goes()
    {
        using var run = new HandSteppedRun();
        var root = new Node("Level");
        var start = root.Add(new TutorialObserver());
        var end = root.Add(new TutorialObserver());
        var hint = new Node("Hint", root);
        hint.AddAnimation(new OnEnableScaleAnimation { settings = new ScalePreset { animationTime = 0.1f } });
        hint.AddAnimation(new OnDisableScaleAnimation { settings = new ScalePreset { animationTime = 0.1f } });
        var events = new List<string>();
        var tutor = root.Add(new StandartUITutor
        {
            _startObserver = start,
            _endObserver = end,
            _context = hint,
            _onStartObserverActivated = () => events.Add("watch"),
            _onStart = () => events.Add("start"),
            _onComplete = () => events.Add("complete"),
        });
        tutor.OnComplete += () => events.Add("ended");
        // The offers hang on a node outside root, so their pause flag can still be read after root
        // is destroyed.
        var offers = new Node("Offers").Add(new RvOfferController { _offers = [] });
        var container = new Container();
        container.Bind<RvOfferController>().FromInstance(offers);
        container.Inject(tutor);

        tutor.Init();
        Assert.False(hint.ActiveSelf);
        tutor.TryStart();
        // TryStart only begins the watch on the start observer; frames passing must not bring the
        // hint up by themselves.
        run.Step(2);
        Assert.False(hint.ActiveSelf);
        Assert.Equal(["watch"], events);

        // StopObserve is how a plain TutorialObserver is met by hand here, in place of a click or
        // a delay.
        start.StopObserve();
        run.Step(2);
        Assert.True(hint.ActiveSelf);
        Assert.True(AdsProvider._isInterPaused && offers._isOffersPaused);

        end.StopObserve();
        run.Step(2);
        Assert.False(hint.ActiveSelf);
        Assert.False(AdsProvider._isInterPaused || offers._isOffersPaused);
        // All four callbacks write to one list, which fixes their order: the _onComplete action
        // comes before the OnComplete event.
        Assert.Equal(["watch", "start", "complete", "ended"], events);

        // Shown again and its level unloaded before the end: the ads are let go all the same.
        tutor.TryStart();
        start.StopObserve();
        // No Step has run since StopObserve, so the pause is set inside that call and not on a
        // later frame.
        Assert.True(AdsProvider._isInterPaused && offers._isOffersPaused);
        Node.Destroy(root);
        run.Step();
        Assert.False(AdsProvider._isInterPaused || offers._isOffersPaused);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void A_click_observer_counts_from_when_it_starts_and_is_met_on_the_third_click_and_every_one_after()
    {
        using var run = new HandSteppedRun();
        var node = new Node("Button");
        RectTransform.Of(node);
        var button = node.Add(new Button());
        // The observer has a node apart from the button's, so it can be destroyed while the button
        // still takes clicks; the last click then shows that it has stopped listening.
        var observer = new Node("Observer").Add(new ClickObserver { _mainButton = button, _clickCount = 3 });
        var met = 0;
        observer.OnComplete += () => met++;

        // Comes before StartObserve and must not count. If it did, the second click after the
        // start would be the third and met would already be 1.
        Click(button);
        observer.StartObserve();
        Click(button);
        Click(button);
        Assert.Equal(0, met);
        Click(button);
        Assert.Equal(1, met);
        Click(button);
        Assert.Equal(2, met);

        Node.Destroy(observer.Node);
        run.Step();
        Click(button);
        Assert.Equal(2, met);
    }

    [Fact]
    public void A_delay_observer_is_met_after_its_seconds_of_game_time()
    {
        using var run = new HandSteppedRun();
        var observer = new Node("Observer").Add(new DelayObserver { _delay = 1f });
        // Starts at -1 so that an observer never met fails the check. Each OnComplete overwrites
        // it, so being met a second time before 3.0 would also show.
        var metAt = -1.0;
        observer.OnComplete += () => metAt = run.Now;
        // Moves the clock off zero first, so a delay measured from the start of the run would
        // differ from one measured from StartObserve.
        run.Step();
        observer.StartObserve();
        run.StepTo(3.0);
        Assert.Equal(1.125, metAt + 0.0, 3);
    }

    private static void Click(Button button) => button.OnPointerClick(new PointerEventData());

    /// <summary>
    /// Builds the chain but leaves Init to the caller, who may still change the save or add
    /// _autoStartTutors. The tutors come back in the order of the ids, so a list of start counts
    /// lines up with them.
    /// </summary>
    private static (InGameTutorialController Controller, List<CountingTutor> Tutors) Chain(CountingSave save, params int[] ids)
    {
        var node = new Node("Tutorial");
        var tutors = ids.Select(id => node.Add(new CountingTutor { TutorID = id })).ToList();
        var controller = node.Add(new InGameTutorialController { _tutors = [.. tutors] });
        var container = new Container();
        container.Bind<ISaveLoadSystem>().FromInstance(save);
        container.Inject(controller);
        return (controller, tutors);
    }

    /// <summary>
    /// Counts its starts and does nothing more, so a step stays open until the test calls
    /// SetComplete.
    /// </summary>
    private sealed class CountingTutor : Tutor
    {
        public int Starts { get; private set; }

        public override void TryStart() => Starts++;

        public override void ShowAdsPaused(bool isPaused)
        {
        }
    }

    /// <summary>
    /// Holds one SaveData for its whole life, which lets a second controller see what the first one
    /// stored. SaveGame and ForceSave add to the same count, so the tests check how often progress
    /// is saved and not by which call; SaveSettings is left out of it.
    /// </summary>
    private sealed class CountingSave : ISaveLoadSystem
    {
        public SaveData Data { get; } = new();

        public SettingsData SettingsData { get; } = new();

        public bool IsInitialized => true;

        public int Saves { get; private set; }

        public void Initialize()
        {
        }

        public void SaveGame() => Saves++;

        public void ForceSave() => Saves++;

        public void SaveSettings()
        {
        }

        public int GetSessionNumber() => 1;
    }
}
