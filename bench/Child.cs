using System.Diagnostics;
using System.Globalization;

namespace Quor.Bench;

/// <summary>Figures that need a process of their own: how long it takes to start, and how much memory it holds at most.</summary>
internal static class Child
{
    /// <summary>From the start of this process to the end of its first drawn frame, in milliseconds.</summary>
    public static int Start(string data)
    {
        using var host = new HostSide(data, stepped: false);
        host.Frame();
        Answer((DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);
        return 0;
    }

    /// <summary>The peak of resident memory, in megabytes, once the five favourites stand in the showroom.</summary>
    public static int Favorites(string data)
    {
        using var host = new HostSide(data, stepped: false);
        var slots = host.Scene.Presentation.Showroom.Manager.CarHolders;
        host.Until(() => host.Scene.Collection.Cars.Loaded, what: "the collection");
        host.Navigate("SHOWROOM");
        host.Until(() => Preparation.Favorites.All(car => slots.Any(slot => slot.ParkingLot.QuorCar?.CarId == car.Id)), what: "the favourites");
        host.Wait(3);
        Answer(Memory.PeakResidentKilobytes() / 1024.0);
        return 0;
    }

    /// <summary>Runs this program with the arguments, and returns the one number that it answers.</summary>
    public static double Run(string mode, string data)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, [mode, data]) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0 && double.TryParse(output.Trim(), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new InvalidOperationException($"{mode} ended with {process.ExitCode}: {output}");
    }

    private static void Answer(double number) => Console.WriteLine(number.ToString("0.#", CultureInfo.InvariantCulture));
}
