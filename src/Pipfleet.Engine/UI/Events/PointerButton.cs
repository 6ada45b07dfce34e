/*
 * PointerInput derives pointer ids and array places from these values.
 */
namespace Pipfleet.Engine.UI;

public enum PointerButton { Left, Right, Middle }
