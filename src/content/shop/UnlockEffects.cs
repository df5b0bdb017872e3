namespace Ravelline.Content;

/// <summary>The bursts that greet a purchase in the equipment shop, in the colours of its tab.</summary>
internal static class UnlockEffects
{
    /// <summary>Gives every entry that has no effect of its own the one of its kind.</summary>
    public static void GiveTo(ListCharacterUse catalogue)
    {
        var hero = Burst(ParticleShape.Confetti, Palette.Amber, Palette.Coral, Palette.Green, Palette.Cyan, Colour.White);
        var board = Burst(ParticleShape.Star, Palette.Cyan, Palette.Amber, Colour.White);
        var jetpack = Burst(ParticleShape.Star, Palette.Amber, Palette.Coral, Colour.White);
        var boat = Burst(ParticleShape.Ring, Palette.Cyan, Palette.Mist, Colour.White);
        catalogue.listHeroUse.ForEach(template => template.Get<HeroController>().effectUnlock ??= hero);
        catalogue.listSkisUse.ForEach(template => template.Get<SkisController>().effectUnlock ??= board);
        catalogue.listJetpackUse.ForEach(template => template.Get<JetpackController>().effectUnlock ??= jetpack);
        catalogue.listBoatUse.ForEach(template => template.Get<BoatController>().effectUnlock ??= boat);
    }

    private static SceneObject Burst(ParticleShape shape, params Colour[] colours) => new SceneObject("Unlock")
        .With(new DestroyParticle { sound = Sounds.Unlock, timeMore = 2.5f })
        .Holding(
            Once(new() { Shape = ParticleShape.Glow, IsLight = true, Burst = 1, StartSpeed = 0, StartSize = 3, EndSize = 9 }),
            Once(new() { Shape = ParticleShape.Ring, Burst = 1, Life = 0.5f, StartSpeed = 0, StartSize = 1, EndSize = 9 }),
            Once(new Particles
            {
                Shape = shape,
                Colours = colours,
                Burst = 70,
                Rate = 30,
                Duration = 0.7f,
                Life = 1.8f,
                StartSpeed = 11,
                Spread = 110,
                Pull = new Vector3(0, -6, 0),
                Drag = 2,
                StartSize = 0.36f,
                EndSize = 0.2f,
                Spin = 300,
            }));

    private static SceneObject Once(Particles particles) => new SceneObject().With(particles, new PlaysOnce());

    /// <summary>
    /// Unlike an emitter that plays whenever it is shown, this does not go off again when the shop is reopened.
    /// </summary>
    private sealed class PlaysOnce : Behaviour
    {
        protected override void OnStart() => Object.Get<Particles>().Play();
    }
}
