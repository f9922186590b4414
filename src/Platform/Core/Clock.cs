namespace SweetStreet.Platform.Core;

/// <summary>Frame, game and real time of the running engine.</summary>
public static class Clock
{
    public const float FixedDeltaTime = 0.02f;

    private static float timeScale = 1f;

    /// <summary>Game seconds of the current frame (scaled by <see cref="TimeScale"/>).</summary>
    public static float DeltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, whatever the time scale.</summary>
    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>Game seconds since the engine started.</summary>
    public static float Time { get; private set; }

    /// <summary>Real seconds since the engine started.</summary>
    public static float RealTime { get; private set; }

    public static int FrameCount { get; private set; }

    /// <summary>0 freezes game time (pause panels); input and buttons keep working.</summary>
    public static float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 ? 0 : value;
    }

    internal static void Advance(float realSeconds)
    {
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * timeScale;
        Time += DeltaTime;
        RealTime += realSeconds;
        FrameCount++;
    }

    internal static void Reset()
    {
        timeScale = 1f;
        DeltaTime = 0;
        UnscaledDeltaTime = 0;
        Time = 0;
        RealTime = 0;
        FrameCount = 0;
    }
}
