/*
 * Numbers the tabs in strip order, Package being 0; None asks for no particular tab.
 */
namespace Gigloom;

public enum ShopTabMenu { Package, Diamond, Free, None }
