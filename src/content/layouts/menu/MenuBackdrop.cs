using Ninefold.Content.Layouts.Kit;

namespace Ninefold.Content.Layouts.Menu;

/// <summary>The sky behind the menu.</summary>
static class MenuBackdrop
{
    public static void AddTo(SceneObject root)
    {
        root.AddBackdrop(Color.Hex(0x2f8fff), Color.Hex(0xb8f4ff));
        root.AddImage(At.Bottom(0, 200), TitleScenery.Strip);
    }
}
