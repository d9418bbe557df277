using BenchmarkDotNet.Running;

namespace Bench;

public static class Program
{
    public static void Main(string[] args)
    {
        if (args.Length is 1 or 2 && args[0] == NormalStageAllocationCheck.Switch)
        {
            NormalStageAllocationCheck.Run(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 5);
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == ReceiveFloodCheck.Switch)
        {
            bool empty = args[^1] == ReceiveFloodCheck.EmptyBodies;
            string[] rest = args[1..(empty ? ^1 : ^0)];
            ReceiveFloodCheck.Run(rest.Length == 1 ? int.Parse(rest[0], System.Globalization.CultureInfo.InvariantCulture) : 5, empty);
            return;
        }
        if (args.Length == 1 && args[0] == BossFightAllocationCheck.Switch)
        {
            BossFightAllocationCheck.Run();
            return;
        }
        if (args.Length == 3 && args[0] == BossFightProfileLoop.Switch)
        {
            BossFightProfileLoop.RunTurns(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2] == "fight");
            return;
        }
        if (args.Length is 1 or 2 && args[0] == BossFightProfileLoop.Switch)
        {
            BossFightProfileLoop.Run(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 10);
            return;
        }
        if (args.Length is 1 or 2 && args[0] == BossFightHash.Switch)
        {
            BossFightHash.Run(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 300);
            return;
        }
        if (args.Length is 2 or 3 && args[0] == FirstSnapshotDecode.Switch)
        {
            FirstSnapshotDecode.Run(args[1], args.Length == 3 && args[2] == "model");
            return;
        }
        if (args.Length >= 3 && args[0] == Screens.FirstTapCheck.Switch)
        {
            Screens.FirstTapCheck.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2], args[3..]);
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == Screens.ScreenAllocationCheck.Switch)
        {
            Screens.ScreenAllocationCheck.Run(args.Length >= 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 60,
                args.Length == 3 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 3);
            return;
        }
        if (args.Length is 3 or 4 && args[0] == Screens.ScreenAllocationCheck.RoundSwitch)
        {
            Screens.ScreenAllocationCheck.RunRound(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture),
                args.Length == 4 ? args[3] : string.Empty);
            return;
        }
        if (args.Length >= 3 && args[0] == ColdStartCheck.Switch)
        {
            ColdStartCheck.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2], args[3..]);
            return;
        }
        if (args.Length is 1 or 2 && args[0] == Config.ConfigLoadAttribution.Switch)
        {
            Config.ConfigLoadAttribution.Run(args.Length == 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 20);
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == Config.ConfigLoadProfileLoop.Switch)
        {
            Config.ConfigLoadProfileLoop.Run(args.Length >= 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 200, args.Length == 3 ? args[2] : "");
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == BigDecimalShapesCheck.Switch)
        {
            BigDecimalShapesCheck.Run(args.Length >= 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 15, args.Length == 3 ? args[2] : "");
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == CodecRatioLoop.Switch)
        {
            CodecRatioLoop.Run(args.Length >= 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 200, args.Length == 3 ? args[2] : "");
            return;
        }
        if (args.Length == 4 && args[0] == CodecRatioLoop.CallsSwitch)
        {
            CodecRatioLoop.RunCalls(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2], args[3]);
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == Screens.ScreenFirstFrameCheck.Switch)
        {
            Screens.ScreenFirstFrameCheck.Run(args.Length >= 2 ? int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture) : 5, args.Length == 3 ? args[2] : "");
            return;
        }
        if (args.Length is 3 or 4 or 5 && args[0] == Startup.StartupCompileCheck.Switch)
        {
            Environment.ExitCode = Startup.StartupCompileCheck.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), args[2],
                args.Length >= 4 ? double.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 20, args.Length == 5 ? args[4] : null);
            return;
        }
        if (args.Length == 2 && args[0] == Keeping.KeptAnswersCheck.Switch)
        {
            Keeping.KeptAnswersCheck.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture));
            return;
        }
        if (args.Length is 3 or 4 && args[0] == Keeping.KeptClientsCheck.Switch)
        {
            Keeping.KeptClientsCheck.Run(int.Parse(args[1], System.Globalization.CultureInfo.InvariantCulture), int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture),
                args.Length == 4 ? int.Parse(args[3], System.Globalization.CultureInfo.InvariantCulture) : 20);
            return;
        }
        if (args.Length >= 2 && args[0] == Keeping.KeptClientsCheck.ClientSwitch)
        {
            Environment.ExitCode = Keeping.KeptClientsCheck.Client(args[1] == "on", args[2..]);
            return;
        }
        if (args.Length is >= 1 and <= 5 && args[0] == Peers.HeldOpenFloodCheck.Switch)
        {
            Peers.HeldOpenFloodCheck.Run(At(1, 10), At(2, 8), At(3, 19_500), args.Length == 5 && args[4] == Peers.HeldOpenFloodCheck.LoginService);
            return;
        }
        if (args.Length >= 2 && args[0] == Peers.StalledLinkClient.Switch)
        {
            Environment.ExitCode = Peers.StalledLinkClient.Run(args[1], args[2..]);
            return;
        }
        if (args.Length is 4 or 5 && args[0] == Peers.AccountFormsCheck.OlderSwitch)
        {
            Peers.AccountFormsCheck.RunOlder(At(1, 0), At(2, 0), At(3, 0), args.Length == 5 && args[4] == Peers.AccountFormsCheck.ReadOnly);
            return;
        }
        if (args.Length is >= 1 and <= 4 && args[0] == Peers.AccountFormsCheck.FloodSwitch)
        {
            Peers.AccountFormsCheck.RunFlood(At(1, 20), At(2, 8), At(3, 3));
            return;
        }
        if (args.Length is >= 1 and <= 3 && args[0] == Peers.AccountAddingCheck.Switch)
        {
            Peers.AccountAddingCheck.Run(At(1, 2500), At(2, 16));
            return;
        }
        if (args.Length is >= 1 and <= 4 && args[0] == Peers.SignsConversionCheck.Switch)
        {
            Peers.SignsConversionCheck.Run(At(1, 100), At(2, 100), At(3, 5));
            return;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);

        // A whole-number argument by its place, else the default.
        int At(int i, int otherwise) => args.Length > i ? int.Parse(args[i], System.Globalization.CultureInfo.InvariantCulture) : otherwise;
    }
}
