#!/usr/bin/env bash
# Takes the README's pictures again from the game's own shots. Needs a display (DISPLAY) and ImageMagick.
set -euo pipefail
cd "$(dirname "$0")"
shots=$(mktemp -d)
trap 'rm -rf "$shots"' EXIT

dotnet run -c Release --project ../../tests/Playtest -- shots "$shots" >/dev/null

# A strip of frames lies on a sheet four wide, 540 x 960 each and 4 pixels apart: NAME SHOT COLUMN ROW.
while read -r name shot column row; do
    convert "$shots/$shot.png" -crop "540x960+$((column * 544))+$((row * 964))" +repage \
        -resize 360x640 -colors 256 -strip "PNG8:$name.png"
done <<'PICTURES'
board board-play 1 0
battle battle-road-fight 1 1
boss battle-boss-fight 0 0
map map-08-island 0 0
won won-roulette 0 0
PICTURES
