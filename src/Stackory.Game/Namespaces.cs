// Every folder's namespace is a global using; these declarations let the game build whichever of them hold code.
namespace Stackory.Game.Actors { public static class ActorsFolder; }
namespace Stackory.Game.Floors { public static class FloorsFolder; }
namespace Stackory.Game.Foundation { public static class FoundationFolder; }
namespace Stackory.Game.Hud { public static class HudFolder; }
namespace Stackory.Game.Menus { public static class MenusFolder; }
namespace Stackory.Game.Model { public static class ModelFolder; }
namespace Stackory.Game.Progression { public static class ProgressionFolder; }
namespace Stackory.Game.Save { public static class SaveFolder; }
namespace Stackory.Game.Scene { public static class SceneFolder; }
namespace Stackory.Game.Services { public static class ServicesFolder; }
