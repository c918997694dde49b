// Declares the namespace while the project is still empty.
namespace Pellowick.Game;

internal static class Layer;
