"""Small sprites of our own that go with findable objects: a contact shadow and the extra
parts that vanish when the object is found (a cobweb, fallen leaves, soap foam); and the pictures
of a place's slow life drawn behind everything (a cloud, a gull)."""

SIZE = 256

PARTS = {
    "shadow": (
        '<defs><radialGradient id="s" cx="0.5" cy="0.5" r="0.5">'
        '<stop offset="0" stop-color="#000" stop-opacity="0.55"/>'
        '<stop offset="0.6" stop-color="#000" stop-opacity="0.3"/>'
        '<stop offset="1" stop-color="#000" stop-opacity="0"/></radialGradient></defs>'
        '<ellipse cx="128" cy="128" rx="126" ry="126" fill="url(#s)"/>'),
    "cobweb": (
        '<g fill="none" stroke="#f4f4f0" stroke-linecap="round" opacity="0.9">'
        + "".join(f'<path d="M8 8 L{x} {y}" stroke-width="4"/>'
                  for x, y in ((250, 20), (240, 110), (200, 200), (110, 240), (20, 250)))
        + "".join(f'<path d="M{8 + r} 8 Q{8 + r * 0.95} {8 + r * 0.45} {8 + r * 0.75} {8 + r * 0.75} '
                  f'Q{8 + r * 0.45} {8 + r * 0.95} 8 {8 + r}" stroke-width="3"/>' for r in (50, 100, 150, 200))
        + '</g>'),
    "leaves": (
        '<g>'
        '<path d="M40 150 q40 -90 120 -70 q-30 90 -120 70z" fill="#d9822b"/>'
        '<path d="M40 150 q60 -40 120 -70" stroke="#8a4a12" stroke-width="4" fill="none"/>'
        '<path d="M110 200 q50 -80 130 -40 q-50 80 -130 40z" fill="#e8b43a"/>'
        '<path d="M110 200 q70 -30 130 -40" stroke="#9a6a12" stroke-width="4" fill="none"/>'
        '<path d="M20 220 q30 -70 100 -60 q-20 70 -100 60z" fill="#b8542a"/>'
        '</g>'),
    "foam": (
        '<g fill="#ffffff" stroke="#cfe6ee" stroke-width="3">'
        + "".join(f'<circle cx="{x}" cy="{y}" r="{r}" opacity="0.92"/>'
                  for x, y, r in ((60, 170, 46), (120, 140, 58), (190, 175, 44), (100, 200, 40), (160, 205, 36),
                                  (50, 215, 28), (215, 215, 26)))
        + '<circle cx="200" cy="80" r="18" fill="none" stroke="#bfe0ee" stroke-width="4"/>'
        + '<circle cx="70" cy="90" r="12" fill="none" stroke="#bfe0ee" stroke-width="4"/>'
        + '</g>'),
    "cloud": (
        '<defs><radialGradient id="c" cx="0.5" cy="0.4" r="0.6">'
        '<stop offset="0" stop-color="#ffffff"/><stop offset="1" stop-color="#e8f2fa"/></radialGradient></defs>'
        '<g fill="url(#c)">'
        '<ellipse cx="128" cy="150" rx="110" ry="42"/><circle cx="92" cy="128" r="44"/><circle cx="146" cy="112" r="56"/>'
        '<circle cx="196" cy="138" r="34"/></g>'),
    "gull": (
        '<path d="M20 140 Q70 92 128 138 Q186 92 236 140 Q186 112 128 156 Q70 112 20 140Z" fill="#3a4656"/>'),
}


def svg(name):
    return (f'<svg xmlns="http://www.w3.org/2000/svg" width="{SIZE}" height="{SIZE}" '
            f'viewBox="0 0 {SIZE} {SIZE}">{PARTS[name]}</svg>')
