/*
 * Selects whether an image shows whole or only its FillAmount share.
 */
namespace Quorvin.Engine.Ui;

public enum ImageType { Simple, Filled }
