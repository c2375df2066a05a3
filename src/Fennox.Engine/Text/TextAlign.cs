/*
 * Names nine anchors in row order, so value % 3 is the column and value / 3 the row.
 */
namespace Fennox.Engine;

public enum TextAlign { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
