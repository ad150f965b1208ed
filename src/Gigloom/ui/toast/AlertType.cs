/*
 * Names the kind of toast a caller passes to AlertScreenManager.Show.
 */
namespace Gigloom;

public enum AlertType { Normal, Warning }
