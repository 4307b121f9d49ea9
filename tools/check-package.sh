#!/usr/bin/env bash
# Looks into an archive of ./package for what its platform needs: the program, the native libraries, the font and its
# licence, and what starts it from the desktop. This is all that can be seen of the Windows and macOS archives on Linux.
set -euo pipefail
archive=$1
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT

case $archive in
  *.zip) unzip -q "$archive" -d "$work" ;;
  *) tar -xzf "$archive" -C "$work" ;;
esac
game=$(echo "$work"/*)
fail() {
  echo "$archive: $1" >&2
  exit 1
}
need() {
  for file in "$@"; do
    [ -s "$game/$file" ] || fail "lacks $file"
  done
}

need README.md "licences/Noto Sans CJK SC/LICENSE.txt" licences/SDL/LICENSE.txt
case $archive in
  *-linux-*)
    need qova libSkiaSharp.so libHarfBuzzSharp.so libSDL3.so Assets/Fonts/NotoSansCJKsc-Bold.otf qova.desktop \
      icons/hicolor/256x256/apps/qova.png
    [ -x "$game/qova" ] || fail "has a qova that does not run"
    ;;
  *-win-*)
    need qova.exe libSkiaSharp.dll libHarfBuzzSharp.dll SDL3.dll Assets/Fonts/NotoSansCJKsc-Bold.otf
    # The subsystem, in the optional header that follows the PE signature: 2 is a windowed program, 3 a console one.
    pe=$(od -An -tu4 -j60 -N4 "$game/qova.exe" | tr -d ' ')
    subsystem=$(od -An -tu2 -j$((pe + 92)) -N2 "$game/qova.exe" | tr -d ' ')
    [ "$subsystem" = 2 ] || fail "has a qova.exe that opens a console (subsystem $subsystem)"
    grep -qaF 'IHDR' "$game/qova.exe" || fail "has a qova.exe without its icon"
    ;;
  *-osx-*)
    app=QOVA.app/Contents
    need $app/Info.plist $app/Resources/qova.icns $app/MacOS/qova $app/MacOS/libSkiaSharp.dylib \
      $app/MacOS/libHarfBuzzSharp.dylib $app/MacOS/libSDL3.dylib $app/MacOS/Assets/Fonts/NotoSansCJKsc-Bold.otf
    [ -x "$game/$app/MacOS/qova" ] || fail "has a qova that does not run"
    grep -q '<string>qova</string>' "$game/$app/Info.plist" || fail "has an Info.plist that does not name qova"
    ;;
  *) fail "is not an archive of ./package" ;;
esac
echo "$archive holds what its platform needs."
