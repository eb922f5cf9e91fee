using Helmbright.Resources;
using Vrel.Combat;
using Vrel.Ui;

namespace Vrel.Workbench;

/// <summary>Does at random what no sensible player would, and checks that the game holds.</summary>
internal sealed class Monkey(GameSession session, int seed)
{
    private const int StepsBetweenCheckups = 125;
    private const int TriesToGetHome = 200;

    // The backend saying no to something that the screen allowed is logged, and is not a fault.
    private static readonly string[] OrdinaryRefusals =
        ["NameNotAvailable", "AccountNotFound", "LinkedAccountAlreadyClaimed", "ALREADY_REQUESTED"];

    private static readonly string[] WaysOut =
        ["Skip", "Leave", "Home", "Continue", "Close", "Back", "Cancel", "Restart"];

    private static readonly string[] Phrases =
        ["Ada", "O'Brien", "<color=red>x", "{0} }{", "\"quoted\"", "errorCode",
            "Wanderer", "ÄÖÜ ñ é", " ", new('W', 80)];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.FromMinutes(3), TimeSpan.FromMinutes(40), TimeSpan.FromHours(5),
            TimeSpan.FromHours(26), TimeSpan.FromDays(4)];

    private readonly Random dice = new(seed);
    private readonly Hand hand = new(session);
    private readonly Dictionary<string, int> presses = [];

    /// <summary>What it has done, oldest first.</summary>
    public List<string> Trail { get; } = [];

    /// <summary>How many different controls it has pressed.</summary>
    public int Reach => presses.Count;

    /// <summary>How many battles have come to an end.</summary>
    public int Battles { get; private set; }

    /// <summary>The routes and server functions that it has made the game call.</summary>
    public SortedSet<string> Calls { get; } = [];

    public void Run(int steps)
    {
        session.Transport.Sending += name => Calls.Add(name);
        CombatManager.OnCombatEnd += () => Battles++;
        for (var step = 1; step <= steps; step++)
        {
            Act();
            CheckErrors();
            if (step % StepsBetweenCheckups == 0 || step == steps)
            {
                Checkup();
            }
        }
    }

    private static bool IsBattle => Scenes.Active.Name == SceneNames.__Battle;

    private static bool IsHome(Screen screen) =>
        Scenes.Active.Name == SceneNames.__Campaign && !Modal.AnyOpen && ActiveViewManager.Instance?.ActiveView is null
        && screen.PressPoint("Campaign") is not null;

    // A battle lies three presses of "Fight" from home, each among dozens of other controls.
    private static double Appeal(Sighting control) => control.Node.Name switch
    {
        "Back" or "Close" => 0.5,
        "Home" or "Pause" => 0.3,
        "Fight" => 6,
        "Campaign" or "Arena" or "Draft" or "Claim" or "Buy" => 2.5,
        _ => 1,
    };

    private static string NameOf(Sighting control) =>
        string.Join('/', control.Node.Path.Split('/')
            .Where(name => name is not ("Row" or "Column" or "Grid" or "Content" or "Scroll")));

    private void Act()
    {
        var screen = new Screen();
        var control = Choose([.. screen.Pressable]);
        switch (dice.Next(1000))
        {
            case < 4: Do($"skip {Pick(Absences, out var span)}", () => session.Skip(span)); break;
            case < 50: Do("key escape", () => hand.Press(Key.Escape)); break;
            case < 80: Do($"wait {Pick([1, 3, 12], out var seconds)}", () => session.Run(seconds)); break;
            case < 130: Do("drag", () => hand.Drag(PointOn(screen), PointOn(screen))); break;
            case < 160: Do("scroll", () => hand.Scroll(PointOn(screen), dice.Next(-6, 10))); break;
            case < 180: Do("tap anywhere", () => hand.Press(PointOn(screen))); break;
            case < 400 when CombatManager.IsFighting && IsBattle: Do("watch the battle", WatchBattle); break;
            case < 600 when Keyboard.Focused is not null:
                Do($"type {Pick(Phrases, out var text)}", () => hand.Type(text));
                break;
            case int when control is null: Do("wait 0.5", () => session.Run(0.5)); break;
            case < 200: Do($"hold {NameOf(control)}", () => hand.Press(control.Point, seconds: 1.5)); break;
            case < 290: Do($"double-tap {NameOf(control)}", () => DoubleTap(control.Point)); break;
            default: Tap(control, pause: Pick([0.02, 0.15, 0.4, 0.4, 1], out _)); break;
        }
    }

    /// <summary>
    /// Prefers what it has pressed least, and lingers rather than leaves, so that it gets deep into screens.
    /// </summary>
    private Sighting? Choose(List<Sighting> controls) => controls.MinBy(control =>
        -Math.Log(1 - dice.NextDouble()) * Math.Sqrt(1 + presses.GetValueOrDefault(NameOf(control)))
        / Appeal(control));

    private void WatchBattle() => session.RunUntil(() => CombatManager.CombatFinished || Modal.AnyOpen, seconds: 20);

    private void Checkup()
    {
        Trail.Add("# heading home");
        for (var tries = 0; new Screen() is var screen && !IsHome(screen); tries++)
        {
            if (tries == TriesToGetHome)
            {
                throw new PlaytestException("There is no way back home.");
            }

            var controls = screen.Pressable.ToList();
            var ways = controls.FindAll(control => Array.Exists(WaysOut, way => control.Node.Name.Contains(way)));
            if (Choose(ways.Count > 0 && dice.Next(4) > 0 ? ways : controls) is { } way && tries % 3 > 0)
            {
                Tap(way, pause: 1.5);
            }
            else
            {
                Do("key escape", () => hand.Press(Key.Escape));
            }

            CheckErrors();
        }

        // Levels are spent at once and sent in a batch a few seconds later.
        session.Run(6);
        session.CheckCache();
    }

    private void Tap(Sighting control, double pause)
    {
        var (name, point) = (NameOf(control), control.Point);
        presses[name] = presses.GetValueOrDefault(name) + 1;
        Do($"tap {name}, then {pause} s", () => hand.Press(point, pause: pause));
    }

    private void DoubleTap(Vector2 point)
    {
        hand.Press(point, seconds: 0.01, pause: Pick([0.01, 0.08], out _));
        hand.Press(point, seconds: 0.01);
    }

    private Vector2 PointOn(Screen screen) =>
        screen.Sightings.Count > 0 ? Pick<Sighting>(screen.Sightings, out _).Point : Vector2.Zero;

    private T Pick<T>(IReadOnlyList<T> options, out T picked) => picked = options[dice.Next(options.Count)];

    private void Do(string description, Action action)
    {
        Trail.Add(description);
        action();
    }

    // What the calendar refuses on a party screen left open over midnight the game logs as no error, so any refusal
    // of a battle that reaches the log is one that the screen should not have offered.
    private void CheckErrors() => session.CheckErrors(OrdinaryRefusals);
}
