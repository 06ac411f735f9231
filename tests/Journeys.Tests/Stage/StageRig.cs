using Gamehub.Content.Stage;
using Gamehub.Content.Stage.Figures;
using Gamehub.Content.Stage.Moves;
using Gamehub.Desktop;
using SkiaSharp;

namespace Gamehub.Journeys.Tests.Stage;

/// <summary>
/// An empty engine, in a small window where there is a display, with nothing of the game but what a test puts in.
/// </summary>
public sealed class StageRig(bool inWindow = false)
    : TestGame((folder, time) => inWindow ? new GameWindow(folder, time, (960, 540)) : new HeadlessHost(folder, time))
{
    public Figure Seat(bool isMale, int teamSlot, int teamId = 1)
    {
        Add(new GameObject("Figure").AsFigure(new Appearance(isMale, teamId, teamSlot)).Expose(out Figure figure));
        figure.Sit(teamId, teamSlot, 3);

        // Breathed out, the arms are nearest to the table.
        figure.GetComponent<Animator>()!.SetLayerWeight(Postures.BreathLayer, 0);
        return figure;
    }

    public SKImage Capture() => ((GameWindow)Host).Capture();

    /// <summary>Shows clips on figures, frame by frame, and saves the frames side by side among the screens.</summary>
    public void SaveStrip(string name, params (Figure Figure, AnimationClip Clip)[] parts)
    {
        const int Columns = 6;
        const int Frames = 2 * Columns;
        var (width, height) = parts.Length == 1 ? (300, 270) : (480, 270);
        var mixers = Array.ConvertAll(parts, part => Hold(part.Figure, part.Clip));
        using var strip = SKSurface.Create(new SKImageInfo(Columns * width, Frames / Columns * height));
        for (var frame = 0; frame < Frames; frame++)
        {
            Array.ForEach(mixers, mixer => mixer.Time = mixer.Clip!.Length * (0.12f + 0.07f * frame));
            Step();
            using var picture = Capture();
            var into = SKRect.Create(frame % Columns * width, frame / Columns * height, width, height);
            strip.Canvas.DrawImage(
                picture, SKRect.Create(480 - width, 0, 2 * width, 540), into, new SKSamplingOptions(SKFilterMode.Linear));
        }

        Array.ForEach(mixers, mixer => mixer.Dispose());
        using var image = strip.Snapshot();
        Journey.Save($"strip-{name}", image);
    }

    /// <summary>Stops a figure in a clip, at whatever time the mixer is given.</summary>
    public static AnimationMixer Hold(Figure figure, AnimationClip clip) =>
        new("Test", figure.GetComponent<Animator>()!) { Clip = clip, Weight = 1, Speed = 0 };

    public void AddRoom() => Add(Seating.Room());
}
