namespace Lexivo.Bench;

/// <summary>Opening the three windows with a preview, and drawing the shop over the field.</summary>
sealed class Shopping : IBudget
{
    const double Budget = 33;

    public IEnumerable<Figure> Measure(Rig rig)
    {
        using var play = Playthrough.Launch().EnterField();
        var field = FieldUI.Instance!;

        // A second on the map, as a child would play before reaching a button, in which the figures are made ahead.
        yield return new("A frame of the first second on the map, the slowest", rig.Play(play, seconds: 1), "ms");
        (string Name, Func<FieldUI, Component?, PreviewWindow?> Create)[] windows =
        [
            ("shop", ShopUI.CreateShopUI),
            ("inventory", InventoryUI.CreateInventoryUI),
            ("collection", MonsterCollectionUI.CreateMonsterCollectionUI),
        ];

        // Each window's first opening and first picture are timed in a game of their own, so here the first is left out.
        foreach (var (name, create) in windows)
        {
            yield return new($"Opening the {name} again", Rig.Time(OpenAndClose, runs: 20, warmUp: 1).Median, "ms", Budget);

            void OpenAndClose()
            {
                var window = create(field, field)!;
                play.Step();
                window.OnClose();
            }
        }

        play.Click("Menu_Shop");
        play.Click("Wares_Wings");
        play.Click("Wing_Butterfly");

        // The preview asks for its picture once a frame, but here only the drawing is repeated.
        Scenes.FindAll<Camera>().Single(camera => camera.Target is not null).Enabled = true;
        yield return rig.Drawing("the shop");
    }
}
