#!/usr/bin/env bash
# Remakes the fonts, flags and icons under assets/. Run it after changing a translation or the list of icons.
#   tools/assets/remake-art.sh [fonts] [flags] [icons]     (all three by default)
# Needs npm and Debian's python3-fonttools, librsvg2-bin and pngquant.
set -euo pipefail

here=$(cd "$(dirname "$0")" && pwd)
root=$(cd "$here/../.." && pwd)
packages=$(mktemp -d)
trap 'rm -rf "$packages"' EXIT

# Unpacks an npm package into a folder of $packages, named like the package without its scope and version.
fetch() {
    local name=${1##*/} archive
    name=${name%@*}
    archive=$(cd "$packages" && npm pack --silent "$1")
    mkdir "$packages/$name"
    tar -xzf "$packages/$archive" -C "$packages/$name" --strip-components=1
}

empty() {
    rm -rf "$1"
    mkdir -p "$1"
}

remake_fonts() {
    local out=$root/assets/fonts family
    for family in nunito@0.4.2 noto-sans-arabic@0.4.3 m-plus-rounded-1c@0.4.4 noto-sans-kr@0.4.3 noto-sans-sc@0.4.3; do
        fetch "@expo-google-fonts/$family"
    done
    empty "$out"
    # Debian installs fontTools for the system's Python, which need not be the first on the path.
    /usr/bin/python3 "$here/subset_fonts.py" "$packages" "$root/src/game/text_tables/languages" "$out"
}

remake_flags() {
    local out=$root/assets/flags flag
    fetch flag-icons@7.6.0
    empty "$out"
    for flag in "$packages"/flag-icons/flags/4x3/??.svg; do
        rsvg-convert --width 96 --height 72 "$flag" | pngquant --strip --nofs --speed 1 64 > "$out/$(basename "$flag" .svg).png"
    done
    cp "$packages/flag-icons/LICENSE" "$out/LICENCE.txt"
}

# The icons are white, so that the interface can tint them.
remake_icons() {
    local out=$root/assets/icons weight names name
    fetch @phosphor-icons/core@2.1.1
    empty "$out"
    while read -r weight names; do
        for name in $names; do
            sed 's/currentColor/#fff/g' "$packages/core/assets/$weight/$name-$weight.svg" > "$out/$name.svg"
        done
    done < <(grep -v '^#' "$here/icons.txt")
    cp "$packages/core/LICENSE" "$out/LICENCE.txt"
}

[ $# -gt 0 ] || set -- fonts flags icons
for kind in "$@"; do
    case $kind in
        fonts | flags | icons) "remake_$kind" ;;
        *) echo "usage: $0 [fonts] [flags] [icons]" >&2; exit 2 ;;
    esac
done
