// Declares the namespace while the project is still empty.
namespace Pellowick.Scenes;

internal static class Layer;
