using System.Collections.Concurrent;

namespace Tithe.Content;

/// <summary>Effects that play once where something ends, and then remove themselves.</summary>
public static class Impacts
{
    /// <summary>A sprite's frames, upright, with a burst of particles if one is given.</summary>
    public static Template Of(string art, ParticleStyle? burst = null, float frameSeconds = 0.045f) =>
        new("Impact", root => Play(root, art, burst, frameSeconds));

    public static void Play(SceneObject root, string art, ParticleStyle? burst = null, float frameSeconds = 0.045f)
    {
        var frames = Sprites.Frames(art);
        var seconds = Math.Max(frames.Length * frameSeconds, burst?.Life.Max ?? 0);
        var (played, spent) = Clips.GetOrAdd((art, frameSeconds, seconds), ClipsOf);
        var picture = root.AddChild("GFX");
        picture.Add(new SpriteRenderer { Sprite = frames[0], SortingOrder = DrawOrder.Effect });
        picture.Add(new StayUpright());
        picture.Add(new AnimationDisable());
        picture.Add(new Animator(played));
        if (burst is not null)
            root.Add(new ParticleEmitter(burst) { SortingOrder = DrawOrder.Effect + 1 });
        root.Add(new Animator(spent));
    }

    // Every hit of a kind plays the same two clips, and a clip may be shared by any number of animators.
    private static readonly ConcurrentDictionary<(string Art, float FrameSeconds, float Seconds), (Clip, Clip)> Clips =
    [];

    private static (Clip Played, Clip Spent) ClipsOf((string Art, float FrameSeconds, float Seconds) impact) =>
        (
            Clip.Once(Sprites.Frames(impact.Art), impact.FrameSeconds)
                .AtEnd<AnimationDisable>(hide => hide.DisableAfterAnimation()),
            Clip.Lasting(impact.Seconds).AtEnd(spent => spent.Destroy())
        );

    /// <summary>Pixels that fly apart, passing through some palette colours.</summary>
    public static ParticleStyle Sparks(string colors, int count = 10) =>
        new()
        {
            Burst = count,
            Life = (0.2, 0.45),
            Speed = (3, 8),
            Drag = 5,
            Size = (1, 2),
            Color = Fade(colors),
        };

    /// <summary>Pixels that stay behind a moving thing, passing through some palette colours.</summary>
    public static ParticleStyle Wake(string colors, float rate = 40) =>
        new()
        {
            Rate = rate,
            Shape = EmitterShape.Disc(0.2f),
            Life = (0.2, 0.45),
            Speed = (0.2, 1),
            Size = (1, 2),
            Color = Fade(colors),
        };

    /// <summary>Through some palette colours, and clear at the end.</summary>
    public static Gradient Fade(string colors) => Fades.GetOrAdd(colors, NewFade);

    // Shots and sparks ask for the same few in every clone, and a gradient never changes once made.
    private static readonly ConcurrentDictionary<string, Gradient> Fades = [];

    private static Gradient NewFade(string colors) => Gradient.Of([.. colors.Select(Palette.ColorOf)]).FadingFrom(0.7f);
}
