using System.CommandLine;
using System.Diagnostics;
using Quorvane.Content;
using Quorvane.Desktop.Rendering.Gpu;
using Quorvane.Desktop.Windowing;
using Quorvane.Playtest.Playing;

namespace Quorvane.Playtest.Bench;

/// <summary>Measures the game against bare loops of its two libraries, and prints one <c>name value</c> line a figure.</summary>
internal sealed class BenchCommand : Command
{
    private const int Horde = 20;
    private const int FewEnemies = 10;
    private const int ManyEnemies = 40;
    private const int ShortRun = 35;
    private const int LongRunLevels = 100;

    private readonly Option<int> _levels = new("--levels")
    {
        Description = "Levels to play for the leak figure, which compares the memory held after 35 and after these",
        HelpName = "N",
        DefaultValueFactory = _ => LongRunLevels,
    };

    public BenchCommand()
        : base("bench", "Measure speed and memory; no figure is checked against a limit")
    {
        Add(_levels);
        Add(new BareLoopCommand());
        Add(new DiskWriterCommand());
        SetAction(parsed => Run(parsed.GetValue(_levels)));
    }

    private static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    private static int Run(int levels)
    {
        FirstRunDriver.TurnCacheOff();
        using var display = HasDisplay ? new HeldDisplay() : null;
        var errors = new List<string>();
        PrintLoad();
        MeasureStartup();
        var drawn = MeasureFirstTimes(errors);
        MeasureBusyDisk(errors);
        var (bodies, joints) = MeasureSimulation(errors);
        MeasureScale(errors);
        MeasureLongRun(levels, errors);
        if (drawn is { } game)
            CompareWithBareLoop(game.DrawMs, game.Triangles, game.PeakBytes);
        else
            Console.Error.WriteLine("There is no display, so nothing was drawn.");

        Figures.Print("awake_bodies", bodies);
        Figures.Print("joints", joints);
        Figures.Print("errors", errors.Count);
        PrintLoad();
        foreach (var error in errors.Distinct().Take(10))
            Console.Error.WriteLine(error);
        return errors.Count == 0 ? 0 : 1;
    }

    /// <summary>The machine's load beside its cores, at the start and the end, since other jobs move every figure.</summary>
    private static void PrintLoad()
    {
        var averages = File.ReadAllText("/proc/loadavg").Split(' ');
        Figures.Print("load_average", double.Parse(averages[0], System.Globalization.CultureInfo.InvariantCulture));
        Figures.Print("cores", Environment.ProcessorCount);
    }

    /// <summary>From the process's start to the first frame in which a level can be tapped; headless runs never wait.</summary>
    private static void MeasureStartup()
    {
        var started = Process.GetCurrentProcess().StartTime;
        using var host = new HeadlessHost(GameContent.Create(new LaunchOptions()));
        var isReached = new TestPlayer(host).ReachLevel() is not null;
        Figures.Print("startup_seconds", isReached ? (DateTime.Now - started).TotalSeconds : double.NaN);
    }

    /// <summary>
    /// Plays the tour twice, drawn when there is a display. Its first play is the first that the process draws, so it
    /// holds every first time; its rampage is the heavy scene that is compared with the bare loop.
    /// </summary>
    private static (double DrawMs, long Triangles, long PeakBytes)? MeasureFirstTimes(List<string> errors)
    {
        using var window = HasDisplay ? new GameWindow() : null;
        using var run = new HordeRun(TourLevel.Start(), TourLevel.Plays)
        {
            Draw = DrawIn(window),
            LeavesLastResult = true,
        };
        run.Play();
        errors.AddRange(run.Errors);
        for (var level = 0; level < run.Endings.Count; level++)
            Console.WriteLine($"tour_{level + 1} {run.Endings[level]}");

        var playing = run.Samples.Where(sample => sample.IsPlaying).ToList();
        FirstTimes.Print(playing);
        var median = Figures.Median([.. playing.Select(sample => sample.FrameMs)]);
        Figures.Print(window is null ? "frame_ms" : "drawn_frame_ms", median);
        Figures.Print("hitch_ratio", playing.Max(sample => sample.FrameMs) / median);
        FirstTimes.PrintWorst(playing, count: 5);
        PrintWinScreens(run.Samples.Where(sample => sample.IsWinScreen).ToList(), window is not null);
        if (window is null)
            return null;

        var heavy = playing.Where(sample => sample.Level == 1 && sample.IsRampage).ToList();
        var drawMs = Figures.Median([.. heavy.Select(sample => sample.DrawMs)]);
        var triangles = (long)Figures.Median([.. heavy.Select(sample => (double)sample.Triangles)]);
        Figures.Print("draw_ms", drawMs);
        Figures.Print("triangles", triangles);
        var peak = Memory.Peak;
        Figures.Print("peak_bytes", peak);
        return (drawMs, triangles, peak);
    }

    /// <summary>Draws the frame in the window and gives the milliseconds and triangles that it took; none without one.</summary>
    private static Func<(double Ms, long Triangles)>? DrawIn(GameWindow? window)
    {
        if (window is null)
            return null;
        var watch = new Stopwatch();
        return () =>
        {
            var before = GpuMesh.TrianglesDrawn;
            watch.Restart();
            window.Draw();
            window.Present();
            return (watch.Elapsed.TotalMilliseconds, GpuMesh.TrianglesDrawn - before);
        };
    }

    /// <summary>
    /// The frames of the tour's win screens, from each win to the frame in which the next level had been created: the
    /// win's own bookkeeping, the screen, the next level's template built ahead, the way out and the new level.
    /// </summary>
    private static void PrintWinScreens(List<FrameSample> frames, bool isDrawn)
    {
        var median = Figures.Median([.. frames.Select(sample => sample.FrameMs)]);
        var worst = frames.Select(sample => sample.FrameMs).DefaultIfEmpty(double.NaN).Max();
        Figures.Print("win_screen_frames", frames.Count);
        Figures.Print(isDrawn ? "win_screen_drawn_frame_ms" : "win_screen_frame_ms", median);
        Figures.Print("win_screen_worst_ms", worst);
        Figures.Print("win_screen_ratio", worst / median);
        FirstTimes.PrintWorst(frames, count: 3, prefix: "win_screen_");

        // The game's own part, apart from drawing, which other jobs on the machine move most.
        var steps = frames.Select(sample => sample.StepMs).ToList();
        Figures.Print("win_screen_step_ms", Figures.Median(steps));
        Figures.Print("win_screen_worst_step_ms", steps.DefaultIfEmpty(double.NaN).Max());
        FirstTimes.PrintWorst(frames, count: 3, prefix: "win_screen_by_step_", order: sample => sample.StepMs);
    }

    /// <summary>
    /// One play of the tour, on a fresh run, while another process writes and flushes a large file beside the saves:
    /// a frame that waited for the disk would stand out here.
    /// </summary>
    private static void MeasureBusyDisk(List<string> errors)
    {
        using var window = HasDisplay ? new GameWindow() : null;
        var host = TourLevel.Start();
        using var run = new HordeRun(host, levels: 1) { Draw = DrawIn(window) };
        using var writer = DiskWriterCommand.StartApart(Path.Combine(host.DataFolder, "busy-disk.bin"));
        run.Play();
        errors.AddRange(run.Errors);
        Console.WriteLine($"busy_disk_tour {run.Endings[0]}");
        Figures.Print("busy_disk_writer_flushes", writer.Flushes);
        Figures.Print("busy_disk_writer_mb_per_s", writer.MegabytesPerSecond);

        var playing = run.Samples.Where(sample => sample.IsPlaying).ToList();
        var median = Figures.Median([.. playing.Select(sample => sample.FrameMs)]);
        Figures.Print(window is null ? "busy_disk_frame_ms" : "busy_disk_drawn_frame_ms", median);
        Figures.Print("busy_disk_hitch_ratio", playing.Max(sample => sample.FrameMs) / median);
        Figures.Print("busy_disk_frames_waiting_for_disk", playing.Count(sample => sample.DiskMs > 0));
        Figures.Print("busy_disk_disk_ms_in_frames", playing.Sum(sample => sample.DiskMs));
        Figures.Print(
            "busy_disk_frames_with_worker_disk_step",
            playing.Count(sample => sample.WorkerDiskMs > 0 && sample.WorkerDiskMs <= sample.StepMs)
        );
        FirstTimes.PrintWorst(playing, count: 5, prefix: "busy_disk_");
    }

    /// <summary>Fight frames between two copies of the game's world for the bare solver, which steps each this often.</summary>
    private const int FramesPerCopy = 30;

    private static (int Bodies, int Joints) MeasureSimulation(List<string> errors)
    {
        var phases = new PhaseClock();
        var copies = new List<(int Frame, List<double> StepMs)>();
        using var run = new HordeRun(Horde)
        {
            Phases = phases,
            AfterFrame = sample =>
            {
                if (sample.IsFighting && sample.Frame % FramesPerCopy == 0)
                    copies.Add((sample.Frame, BareWorld.TimeCopy(FramesPerCopy)));
            },
        };
        run.Play();
        errors.AddRange(run.Errors);

        var fight = HeaviestPart(run.Samples);
        var frameMs = Figures.Median([.. fight.Select(sample => sample.StepMs)]);
        var bodies = (int)Figures.Median([.. fight.Select(sample => (double)sample.AwakeBodies)]);
        var joints = (int)Figures.Median([.. fight.Select(sample => (double)sample.Joints)]);
        var heavyFrames = fight.Select(sample => sample.Frame).ToHashSet();
        var bareMs = Figures.Median([
            .. copies.Where(copy => heavyFrames.Contains(copy.Frame)).SelectMany(copy => copy.StepMs),
        ]);

        Figures.Print("sim_frame_ms", frameMs);
        Figures.Print("bare_step_ms", bareMs);
        Figures.Print("sim_ratio", frameMs / bareMs);
        Figures.Print("ragdolls", Figures.Median([.. fight.Select(sample => (double)sample.Ragdolls)]));
        var riding = run
            .Samples.Where(sample => sample.IsPlaying && !sample.IsFighting)
            .Select(sample => (double)sample.Allocated)
            .ToList();
        var fighting = fight.Select(sample => (double)sample.Allocated).ToList();
        PrintAllocation("alloc_bytes_per_frame", riding);
        PrintAllocation("alloc_bytes_per_fight_frame", fighting);
        foreach (var (phase, ms, bytes) in phases.Shares)
        {
            Figures.Print($"phase_{phase}_ms", ms);
            Figures.Print($"phase_{phase}_bytes", bytes);
        }
        foreach (var (phase, ms) in phases.MedianShares(heavyFrames))
            Figures.Print($"heavy_phase_{phase}_ms", ms);
        return (bodies, joints);
    }

    /// <summary>The median, the 99th percentile and the largest of what frames allocated on all threads.</summary>
    private static void PrintAllocation(string name, List<double> frames)
    {
        Figures.Print(name, Figures.Median(frames));
        Figures.Print($"{name}_p99", Figures.Percentile(frames, 0.99));
        Figures.Print($"{name}_max", frames.DefaultIfEmpty(double.NaN).Max());
    }

    private static void MeasureScale(List<string> errors)
    {
        var few = FightFrameMs(FewEnemies, errors);
        var many = FightFrameMs(ManyEnemies, errors);
        Figures.Print($"frame_ms_{FewEnemies}_enemies", few);
        Figures.Print($"frame_ms_{ManyEnemies}_enemies", many);
        Figures.Print("scale_ratio", many / few);
    }

    private static double FightFrameMs(int enemies, List<string> errors)
    {
        using var run = new HordeRun(enemies);
        run.Play();
        errors.AddRange(run.Errors);
        return Figures.Median([.. HeaviestPart(run.Samples).Select(sample => sample.StepMs)]);
    }

    /// <summary>The fight's frames while most of its ragdolls are down, or the whole fight if they never are.</summary>
    private static List<FrameSample> HeaviestPart(List<FrameSample> samples)
    {
        var fight = samples.Where(sample => sample.IsFighting).ToList();
        var most = fight.Count == 0 ? 0 : fight.Max(sample => sample.Ragdolls);
        var heavy = fight.Where(sample => sample.Ragdolls * 2 >= most && sample.Ragdolls > 0).ToList();
        return heavy.Count > 0 ? heavy : fight;
    }

    private static void MeasureLongRun(int levels, List<string> errors)
    {
        var run = new LongRun();
        var held = run.Play(Math.Max(levels, ShortRun), ShortRun, Math.Max(levels, ShortRun));
        errors.AddRange(run.Errors);
        Figures.Print("level_load_ms", Figures.Median(run.LoadMs));
        Figures.Print("level_load_first_ms", run.LoadMs.FirstOrDefault(double.NaN));
        Figures.Print("level_load_worst_ms", run.LoadMs.DefaultIfEmpty(double.NaN).Max());
        Figures.Print($"held_bytes_after_{ShortRun}", held[ShortRun]);
        Figures.Print($"held_bytes_after_{levels}", held[Math.Max(levels, ShortRun)]);
        Figures.Print("leak_ratio", held[Math.Max(levels, ShortRun)] / (double)held[ShortRun]);
    }

    private static void CompareWithBareLoop(double drawMs, long triangles, long peakBytes)
    {
        var lines = BareLoopCommand.RunApart(triangles);
        foreach (var line in lines)
            Console.WriteLine(line);
        var figures = lines
            .Select(line => line.Split(' '))
            .Where(words => words.Length == 2)
            .ToDictionary(
                words => words[0],
                words => double.Parse(words[1], System.Globalization.CultureInfo.InvariantCulture)
            );
        if (
            !figures.TryGetValue("bare_loop_frame_ms", out var bareMs)
            || !figures.TryGetValue("bare_loop_peak_bytes", out var barePeak)
        )
        {
            Console.Error.WriteLine("The bare loop gave no figures.");
            return;
        }
        Figures.Print("draw_ratio", drawMs / bareMs);
        Figures.Print("memory_ratio", peakBytes / barePeak);
    }
}
