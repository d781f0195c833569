namespace Coinmill.Bench;

/// <summary>Measures the game with no window, or in it: one mode a run, "name: value" lines on standard output.</summary>
public static class Program
{
    private const string Usage = "usage: bench frame | pacing [LEVELS] | draw | monkey HOURS [SEED]";

    public static int Main(string[] args)
    {
        var mode = args.Length > 0 ? args[0] : "";
        switch (mode)
        {
            case "frame":
                FrameBench.Run();
                return 0;
            case "draw":
                return DrawBench.Run();
            case "monkey":
                return MonkeyMode.Run(args[1..]);
            case "pacing":
                PacingBench.Run(args[1..]);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}
