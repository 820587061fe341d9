namespace Caldren.GDPR;

/// <summary>Asks for consent to the privacy policy. <see cref="GDPRManager"/> gives its buttons their actions.</summary>
[Template("gdpr")]
public sealed partial class GDPRDialog : Component;
