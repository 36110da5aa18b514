using System.Diagnostics;
using System.Runtime.InteropServices;
using Ninefold.Desktop.Audio;
using Ninefold.Desktop.Peripherals;
using Ninefold.Desktop.UI;
using Ninefold.Engine.Input;
using Raylib_cs;

namespace Ninefold.Desktop.Window;

/// <summary>Plays a stage in the window in real time, with the player's devices, until the player or the system ends it.</summary>
public sealed class GameHost
{
    static readonly TimeSpan RestInterval = TimeSpan.FromMilliseconds(50);
    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly Stage stage;
    readonly GameWindow window;
    readonly Mouse mouse = new();
    readonly Gamepad gamepad = new();
    readonly FramePacer pacer = new();
    long lastTick = Stopwatch.GetTimestamp();
    volatile bool isQuitting;

    GameHost(GameWindow window, Stage stage)
    {
        (this.stage, this.window) = (stage, window);
        stage.Provide<IRumble>(gamepad);
    }

    /// <summary>Where the player's files are kept.</summary>
    public static string DataFolder =>
        Environment.GetEnvironmentVariable("NINEFOLD_HOME") is { Length: > 0 } chosen
            ? chosen
            : Path.Combine(
                Environment.GetFolderPath(
                    Environment.SpecialFolder.LocalApplicationData,
                    Environment.SpecialFolderOption.DoNotVerify
                ),
                "Ninefold"
            );

    /// <summary>Opens the window, has <paramref name="install"/> set a game up on a new stage, and plays it to the end.</summary>
    public static void Run(Action install)
    {
        // The window and its GL take a good part of the start, and the game needs neither to be set up, so the two
        // come up side by side. Nothing steps the stage until both are ready. The drawing library settles in beside
        // them too, which the first screen would otherwise wait for; should it fail, that screen says so.
        var settingUp = Task.Run(() => SetUp(install));
        _ = Task.Run(SpriteTextures.WarmUp);
        using var window = new GameWindow();
        var (stage, audio) = settingUp.GetAwaiter().GetResult();
        using var stageKept = stage;
        using var audioKept = audio;
        audio.Open();
        var host = new GameHost(window, stage);
        var signals = Array.ConvertAll(
            QuitSignals,
            signal => PosixSignalRegistration.Create(signal, host.OnQuitSignal)
        );
        host.Play();
        stage.Quit();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    static (Stage, AudioOutput) SetUp(Action install)
    {
        var stage = new Stage(new StageSettings { Seed = Random.Shared.Next(), DataFolder = DataFolder });
        AudioOutput? audio = null;
        try
        {
            audio = new AudioOutput(stage);
            install();
            return (stage, audio);
        }
        catch
        {
            audio?.Dispose();
            stage.Dispose();
            throw;
        }
    }

    void Play()
    {
        while (!isQuitting && !Raylib.WindowShouldClose())
        {
            ReportDevices();
            stage.SetAppPaused(!Raylib.IsWindowFocused() || Raylib.IsWindowMinimized());
            if (stage.IsAppPaused)
                Rest();
            else
                RunDueFrames();
        }
    }

    void ReportDevices()
    {
        // Once each time round the loop, however many frames it draws and shows: a second look straight after the
        // first would forget the keys that the first one found. Showing a frame does not look.
        Raylib.PollInputEvents();
        var devices = Devices.Current;
        devices.ScreenSize = new Vector2(GameWindow.Size.Width, GameWindow.Size.Height);
        Keyboard.Report(devices);
        mouse.Report(devices);
        gamepad.Report(devices);
    }

    void RunDueFrames()
    {
        int due;
        // Vertical sync does not hold us back on a fast monitor, nor at all on some drivers. The last frame is shown
        // before waiting, and before frames that catch up, which draw nothing; else the frames that follow put it into
        // the window and show it as they draw. Shown at once, it passes over the frame before it, if that is in the
        // window and not shown yet.
        while ((due = pacer.FramesDue(Tick())) == 0)
        {
            window.Show();
            Thread.Sleep(pacer.UntilNextFrame);
        }
        if (due > 1)
            window.Show();
        for (; due > 1; due--)
            stage.Step();
        stage.Step(window.Draw);
    }

    void Rest()
    {
        window.Show();
        Devices.Current.ReleaseAll();
        Thread.Sleep(RestInterval);
        if (Raylib.IsWindowResized())
            window.DrawAndShow();
        Tick();
    }

    TimeSpan Tick()
    {
        var before = lastTick;
        lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, lastTick);
    }

    void OnQuitSignal(PosixSignalContext signal) => signal.Cancel = isQuitting = true;
}
