namespace Tithe.Game;

/// <summary>The three wares that a shop keeps back until bosses have fallen.</summary>
internal static class HiddenStock
{
    /// <summary>One record brings out the first two wares, and another the third.</summary>
    public static void Reveal(SceneObject[] wares, string firstTwo, string third)
    {
        for (var i = 0; i < wares.Length; i++)
            if (wares[i].Exists() && GameManager.gm.HasProgression(i < 2 ? firstTwo : third))
                wares[i].Active = true;
    }
}
