/*
 * Decorates a scene object by hanging named children on it, so that a root with a SpriteRenderer
 * of its own, such as a chest or an obol, keeps it untouched.
 */
namespace Tithe.Content;

/// <summary>What makes a thing worth taking stand out from the floor.</summary>
internal static class LootLooks
{
    extension(SceneObject root)
    {
        // With a life of 0.45, about rate * 0.45 glints show at a time: a rate of 3 gives 1.35.
        public void AddGlints(float rate, float radius, float height) =>
            root.AddChild("Glints", (0, height))
                .Add(
                    new ParticleEmitter(
                        new()
                        {
                            Rate = rate,
                            Life = 0.45,
                            Shape = EmitterShape.Disc(radius),
                            Frames = Sprites.Frames("fx.sparkle"),
                        }
                    )
                    {
                        SortingOrder = DrawOrder.Effect,
                    }
                );

        // Takes a distance downwards and negates it, so 0.45 puts the shadow at y = -0.45.
        public void AddLootShadow(float below = 0.35f, string sprite = "fx.shadow.tiny") =>
            root.AddChild("Shadow", (0, -below))
                .Add(
                    new SpriteRenderer
                    {
                        Sprite = Sprites.Get(sprite),
                        SortingOrder = DrawOrder.Shadow,
                        Alpha = 0.5f,
                    }
                );
    }
}
